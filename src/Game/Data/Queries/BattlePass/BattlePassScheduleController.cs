using Game.Data.BattlePass;

namespace Game.Data.Queries.BattlePass;

/// <summary>When each battle pass runs.</summary>
[Controller(EController.BattlePassScheduleController)]
public sealed class BattlePassScheduleController : DataController<BattlePassScheduleObject>
{
    /// <summary>The first window of the pass that is open now.</summary>
    public BattlePassScheduleDef? FindByPassId(int passId) =>
        Table.Find(def => def.PassId == passId && def.DateSchedule.IsActive());
}
