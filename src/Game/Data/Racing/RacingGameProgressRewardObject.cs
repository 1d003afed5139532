/*
 * Files each reward row twice: by its own id, and in a group with the rows that share its
 * reward_id.
 */
namespace Game.Data.Racing;

/// <summary>The rewards of the racing milestones.</summary>
[Table(Def.RacingGameProgressRewardObject, "racing_game_progress_reward_def")]
public sealed class RacingGameProgressRewardObject : KeyedGroupTable<RacingGameProgressRewardDef>
{
    protected override RacingGameProgressRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(RacingGameProgressRewardDef def) => def.Id;

    /// <summary>
    /// A milestone's RewardId refers to this group, not to a row's id, so three rows with the same
    /// reward_id are three rewards of one milestone.
    /// </summary>
    protected override int GroupOf(RacingGameProgressRewardDef def) => def.RewardId;
}

/// <summary>One reward of a racing milestone.</summary>
public sealed class RacingGameProgressRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int CountValue { get; } = row.Int("count_value");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int RewardId { get; } = row.Int("reward_id");
}
