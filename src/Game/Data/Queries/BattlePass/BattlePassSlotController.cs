using Game.Data.BattlePass;

namespace Game.Data.Queries.BattlePass;

/// <summary>The tiers of each battle pass and the experience they need.</summary>
[Controller(EController.BattlePassSlotController)]
public sealed class BattlePassSlotController : DataController<BattlePassSlotObject>
{
    public List<BattlePassSlotDef> GetByPassId(int passId) => Table.GetGroup(passId);

    public int GetMaxRequiredCount(int passId) => GetByPassId(passId).Sum(def => def.RequiredCountValue);

    public int GetMaxExp(int passId) => GetByPassId(passId).Sum(def => def.MaxExp);

    public int GetRequiredCurrencyId(int passId, int slotId) => FindTier(passId, slotId)?.RequiredGoodsId ?? 0;

    public int GetRequiredCount(int passId, int slotId) => FindTier(passId, slotId)?.RequiredCountValue ?? 0;

    /// <summary>A tier that the pass lacks answers as its last.</summary>
    public int GetMaxExpBySlotId(int passId, int slotId) => (FindTier(passId, slotId) ?? GetByPassId(passId)[^1]).MaxExp;

    BattlePassSlotDef? FindTier(int passId, int slotId) => GetByPassId(passId).Find(def => def.SlotId == slotId);
}
