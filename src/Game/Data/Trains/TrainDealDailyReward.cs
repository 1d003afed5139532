using Game.Data.Leaderboards;

namespace Game.Data.Trains;

/// <summary>The rewards of the daily delivery milestones.</summary>
[Table(Def.TrainDealDailyReward, "train_deal_daily_reward")]
public sealed class TrainDealDailyReward : KeyedGroupTable<TrainDealDailyRewardDef>
{
    protected override TrainDealDailyRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TrainDealDailyRewardDef def) => def.Id;

    protected override int GroupOf(TrainDealDailyRewardDef def) => def.Attachment;
}

/// <summary>One reward of a daily delivery milestone.</summary>
public sealed class TrainDealDailyRewardDef(TableRow row) : AttachmentDef(row);
