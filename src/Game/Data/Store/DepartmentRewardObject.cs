/*
 * Groups the goods that departments deliver under the department's goods id, so that one lookup
 * gives all the rows of a delivery.
 */
namespace Game.Data.Store;

/// <summary>One goods that a department delivers.</summary>
public sealed class DepartmentRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    /// <summary>
    /// The group key, not the goods delivered, which is GoodsId; a positive value is also recorded
    /// for the content checks.
    /// </summary>
    public int RewardId { get; } = row.Goods("reward_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int Probability { get; } = row.Int("probability");
}

/// <summary>What each department delivers, by the department's goods id.</summary>
[Table(Def.DepartmentReward, "department_reward")]
public sealed class DepartmentRewardObject : GroupedTable<DepartmentRewardDef>
{
    protected override DepartmentRewardDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(DepartmentRewardDef reward) => reward.RewardId;

    /// <summary>
    /// Only logs: the base Lookup calls this and then throws KeyNotFoundException.
    /// </summary>
    protected override void OnMissing(int rewardId) => Log.Info($"DepartmentRewardObject not found by taskId= {rewardId}");
}
