/*
 * Serves three reward tables of the same shape with one class, each registered under its own Def.
 * Because the class alone does not say which table is meant, TaskManager.GetTaskRewards passes the
 * Def along and then asks that table for the group of a reward id.
 */
namespace Game.Data.Tasks;

/// <summary>The rewards of the daily tasks, the main tasks or the achievements, by task id.</summary>
[Table(Def.DailyTaskReward, DailyTableName)]
[Table(Def.MainTaskReward, MainTableName)]
[Table(Def.AchievementTaskReward, AchievementTableName)]
public sealed class TaskRewardObject : GroupedTable<TaskRewardDef>
{
    protected override TaskRewardDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(TaskRewardDef def) => def.RewardId;

    /// <summary>
    /// The Table attributes above use these names, so they must stay compile-time constants.
    /// </summary>
    public const string DailyTableName = "daily_task_reward";
    public const string MainTableName = "main_task_reward";
    public const string AchievementTableName = "achievement_task_reward";

    /// <summary>
    /// Gives the whole group, one entry for each reward row with this id.
    /// </summary>
    public List<TaskRewardDef> GetByRewardId(int rewardId) => Get(rewardId);

    protected override void OnMissing(int rewardId) =>
        throw new ArgumentNullException(nameof(rewardId), $"not found id:{rewardId}");
}

/// <summary>One reward of a task.</summary>
public sealed class TaskRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Cell { get; } = row.Int("cell");
    public int CountValue { get; } = row.Int("count_value");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int RewardId { get; } = row.Int("reward_id");
}
