/*
 * Looks up reward rows by reward id, where one id can stand for several rewards.
 * ContainsByRewardId tells whether an id has a group.
 */
using Game.Data.Racing;

namespace Game.Data.Queries.Racing;

/// <summary>The rewards of the racing milestones.</summary>
[Controller(EController.RacingGameProgressRewardController)]
public sealed class RacingGameProgressRewardController : DataController<RacingGameProgressRewardObject>
{
    public List<RacingGameProgressRewardDef> GetByRewardId(int rewardId) => Table.GetGroup(rewardId);

    public bool ContainsByRewardId(int rewardId) => Table.ContainsGroup(rewardId);
}
