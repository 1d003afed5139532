/*
 * Passes reward lookups to the table's groups, keyed by reward id; ContainsByRewardId tells
 * whether a group exists without fetching its rows.
 */
using Game.Data.Newbie;

namespace Game.Data.Queries.Newbie;

/// <summary>The rewards of the event for new players.</summary>
[Controller(EController.NewbieEventTaskRewardController)]
public sealed class NewbieEventTaskRewardController : DataController<NewbieEventTaskRewardObject>
{
    public List<NewbieEventTaskRewardDef> GetByRewardId(int rewardId) => Table.GetGroup(rewardId);

    public bool ContainsByRewardId(int rewardId) => Table.ContainsGroup(rewardId);
}
