/*
 * Gives the battle-pass tasks by row id, one at a time or as the whole dictionary for callers that
 * list them.
 */
using Game.Data.BattlePass;

namespace Game.Data.Queries.BattlePass;

/// <summary>The battle-pass tasks.</summary>
[Controller(EController.BattlePassEventTaskController)]
public sealed class BattlePassEventTaskController : DataController<BattlePassTaskObject>
{
    public BattlePassTaskDef Get(int id) => Table.Get(id);

    public Dictionary<int, BattlePassTaskDef> GetDict() => Table.Dict;
}
