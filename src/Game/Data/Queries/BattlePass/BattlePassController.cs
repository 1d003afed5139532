/*
 * Answers price and chest questions for a battle pass. Each getter goes through Get, so the pass
 * id is the row id and a missing pass is handled in one place, the table's own lookup.
 */
using Game.Data.BattlePass;

namespace Game.Data.Queries.BattlePass;

/// <summary>The prices and the chest of each battle pass.</summary>
[Controller(EController.BattlePassController)]
public sealed class BattlePassController : DataController<BattlePassObject>
{
    public BattlePassDef Get(int passId) => Table.Get(passId);

    public int GetCurrencyId(int passId) => Get(passId).DrawCurrencyId;

    public int GetDrawPrice(int passId) => Get(passId).DrawPrice;

    public int GetChestGoodsId(int passId) => Get(passId).ChestGoodsId;

    public int GetNextTierCurrency(int passId) => Get(passId).NextTierCurrency;

    public int GetNextTierPrice(int passId) => Get(passId).NextTierPrice;
}
