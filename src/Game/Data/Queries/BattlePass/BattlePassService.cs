/*
 * Gives callers one place to ask about a battle pass, passing price and chest questions to the
 * pass controller and tier questions to the tier controller. Init must run first, as it fetches
 * both. The experience for a whole pass is the sum of the tiers' required counts, not of their
 * MaxExp.
 */
using Game.Data.BattlePass;

namespace Game.Data.Queries.BattlePass;

/// <summary>A battle pass and its tiers in one place.</summary>
[Service(EManager.BattlePassService)]
public sealed class BattlePassService : IDataManager
{
    BattlePassController passes = null!;
    BattlePassSlotController tiers = null!;

    public void Init(FileManager fileManager)
    {
        passes = fileManager.GetDataController<BattlePassController>();
        tiers = fileManager.GetDataController<BattlePassSlotController>();
    }

    public int GetTierSize(int passId) => GetByPassId(passId).Count;

    /// <summary>The experience that the whole pass needs.</summary>
    public int GetMaxXp(int passId) => tiers.GetMaxRequiredCount(passId);

    /// <summary>
    /// A slot id that the pass lacks gives the last tier's value.
    /// </summary>
    public int GetMaxExpBySlotId(int passId, int slotId) => tiers.GetMaxExpBySlotId(passId, slotId);

    public List<BattlePassSlotDef> GetByPassId(int passId) => tiers.GetByPassId(passId);

    public int GetDrawPrice(int passId) => passes.GetDrawPrice(passId);

    public int GetChestGoodsId(int passId) => passes.GetChestGoodsId(passId);

    public int GetNextTierCurrency(int passId) => passes.GetNextTierCurrency(passId);

    public int GetNextTierPrice(int passId) => passes.GetNextTierPrice(passId);
}
