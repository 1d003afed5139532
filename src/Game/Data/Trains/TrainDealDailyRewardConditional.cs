/*
 * Loads the delivery milestones by id and exposes them as IProgressbarItem, so a progress bar can
 * read them without knowing this table.
 */
namespace Game.Data.Trains;

/// <summary>The daily delivery milestones.</summary>
[Table(Def.TrainDealDailyRewardConditional, "train_deal_daily_reward_conditional")]
public sealed class TrainDealDailyRewardConditional : KeyedTable<TrainDealDailyRewardConditionalDef>
{
    protected override TrainDealDailyRewardConditionalDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TrainDealDailyRewardConditionalDef def) => def.Id;
}

/// <summary>A milestone and the deliveries that reach it.</summary>
public sealed class TrainDealDailyRewardConditionalDef(TableRow row) : IProgressbarItem
{
    public int Id { get; } = row.Int("id");
    public int CompletedTimes { get; } = row.Int("completed_times");
    /// <summary>
    /// Holds a group, not a row id: TrainDealDailyReward groups its rows by Attachment, so one
    /// milestone can pay several rewards.
    /// </summary>
    public int Attachment { get; } = row.Ref(Def.TrainDealDailyReward, "attachment");
}
