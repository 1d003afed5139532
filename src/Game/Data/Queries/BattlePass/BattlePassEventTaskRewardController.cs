/*
 * Fetches the rewards of a battle-pass task as a group, by reward id and not by row id.
 */
using Game.Data.BattlePass;

namespace Game.Data.Queries.BattlePass;

/// <summary>The rewards of the battle-pass tasks.</summary>
[Controller(EController.BattlePassEventTaskRewardController)]
public sealed class BattlePassEventTaskRewardController : DataController<BattlePassTaskRewardObject>
{
    public List<BattlePassTaskRewardDef> Get(int rewardId) => Table.GetGroup(rewardId);
}
