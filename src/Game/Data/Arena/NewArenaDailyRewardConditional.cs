namespace Game.Data.Arena;

/// <summary>The daily arena milestones, numbered from 1.</summary>
[Table(Def.NewArenaDailyRewardConditional, "def_new_arena_daily_reward_conditional")]
public sealed class NewArenaDailyRewardConditional : KeyedTable<NewArenaDailyRewardConditionalDef>
{
    protected override NewArenaDailyRewardConditionalDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewArenaDailyRewardConditionalDef def) => def.Id;
}

/// <summary>A milestone and the challenges that reach it.</summary>
public sealed class NewArenaDailyRewardConditionalDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Attachment { get; } = row.Ref(Def.NewArenaDailyReward, "attachment");
    public int CompletedTimes { get; } = row.Int("completed_times");
}
