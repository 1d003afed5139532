using Game.Data.Leaderboards;

namespace Game.Data.Trains;

/// <summary>The rewards of the daily delivery milestones.</summary>
[Table(Def.TrainDealDailyReward, "train_deal_daily_reward")]
public sealed class TrainDealDailyReward()
    : KeyedGroupTable<TrainDealDailyRewardDef>(row => new(row), def => def.Id, def => def.Attachment);

/// <summary>One reward of a daily delivery milestone.</summary>
public sealed class TrainDealDailyRewardDef(TableRow row) : AttachmentDef(row);
