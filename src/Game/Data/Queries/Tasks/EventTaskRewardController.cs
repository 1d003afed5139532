using Game.Data.Tasks;

namespace Game.Data.Queries.Tasks;

/// <summary>The rewards of event tasks.</summary>
[Controller(EController.EventTaskRewardController)]
public sealed class EventTaskRewardController : DataController<EventTaskRewardObject>
{
    /// <summary>A new list, empty for an unknown reward id.</summary>
    public List<EventTaskRewardDef> GetByRewardId(int rewardId) => Table.FindAll(def => def.RewardId == rewardId);
}
