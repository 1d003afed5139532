/*
 * Holds the rewards of the badge puzzles, keyed by row id and grouped by reward group id. A
 * puzzle's RewardGroupId names the group, so rows that share the number are the rewards of the
 * same puzzle.
 */
namespace Game.Data.Badges;

/// <summary>The rewards of the badge puzzles.</summary>
[Table(Def.BadgeRewardObject, "def_badge_reward")]
public sealed class BadgeRewardObject : KeyedGroupTable<BadgeRewardDef>
{
    protected override BadgeRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BadgeRewardDef def) => def.Id;

    protected override int GroupOf(BadgeRewardDef def) => def.RewardGroupId;
}

/// <summary>One reward of a badge puzzle.</summary>
public sealed class BadgeRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RewardGroupId { get; } = row.Int("reward_group_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}
