/*
 * Groups reward rows by RewardId, so one id yields a list of goods. CompassMapDef.RewardId refers
 * to this table, which lets several levels share a reward group.
 */
namespace Game.Battle.Tables;

/// <summary>The rewards of battle levels, by reward group.</summary>
[Table(Def.CompassLevelRewardObject, "compass_level_reward_def")]
public sealed class CompassLevelRewardObject : GroupedTable<CompassLevelRewardDef>
{
    protected override CompassLevelRewardDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(CompassLevelRewardDef def) => def.RewardId;

    public List<CompassLevelRewardDef> GetByRewardId(int rewardId) => Get(rewardId);
}

/// <summary>One reward of a battle level.</summary>
public sealed class CompassLevelRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    /// <summary>
    /// The group key; Id identifies the row alone and plays no part in the lookup.
    /// </summary>
    public int RewardId { get; } = row.Int("reward_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int Probability { get; } = row.Int("probability");
}
