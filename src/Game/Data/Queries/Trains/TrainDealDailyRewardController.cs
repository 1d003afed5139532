using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>The rewards of the daily delivery milestones.</summary>
[Controller(EController.TrainDealDailyRewardController)]
public sealed class TrainDealDailyRewardController : DataController<TrainDealDailyReward>
{
    public List<TrainDealDailyRewardDef> GetByAttachment(int attachment) => Table.GetGroup(attachment);
}
