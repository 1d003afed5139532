namespace Game.Data.Racing;

/// <summary>The racing milestones, numbered from 1 without gaps.</summary>
[Table(Def.RacingGameProgressObject, "racing_game_progress_def")]
public sealed class RacingGameProgressObject : KeyedTable<RacingGameProgressDef>
{
    protected override RacingGameProgressDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(RacingGameProgressDef def) => def.Id;
}

/// <summary>A milestone and the challenges that reach it.</summary>
public sealed class RacingGameProgressDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int CountValue { get; } = row.Int("count_value");
    public int RewardId { get; } = row.Ref(Def.RacingGameProgressRewardObject, "reward_id");
}
