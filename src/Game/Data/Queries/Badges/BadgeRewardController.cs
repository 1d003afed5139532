/*
 * Fetches the reward rows that share a reward group id, so one puzzle can pay several goods.
 */
using Game.Data.Badges;

namespace Game.Data.Queries.Badges;

/// <summary>The rewards of the badge puzzles.</summary>
[Controller(EController.BadgeRewardController)]
public sealed class BadgeRewardController : DataController<BadgeRewardObject>
{
    public List<BadgeRewardDef> GetByRewardGroupId(int rewardGroupId) => Table.GetGroup(rewardGroupId);
}
