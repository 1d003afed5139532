/*
 * Groups the rewards of guide tasks by RewardId. NavigationTaskDef declares its own id as a
 * reference to this table, so the task id serves as the group key.
 */
namespace Game.Data.Tasks;

/// <summary>The rewards of the guide tasks, by task id.</summary>
[Table(Def.NavigationTaskReward, "navigation_task_reward")]
public sealed class NavigationTaskRewardObject : GroupedTable<NavigationTaskRewardDef>
{
    protected override NavigationTaskRewardDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(NavigationTaskRewardDef def) => def.RewardId;

    /// <summary>
    /// The key is a reward_id, as GroupOf returns it. A missing one is only logged, where
    /// TaskRewardObject throws.
    /// </summary>
    protected override void OnMissing(int key) => Log.Info($"DailyTaskObject not found by taskId= {key}");
}

/// <summary>One reward of a guide task.</summary>
public sealed class NavigationTaskRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RewardId { get; } = row.Int("reward_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}
