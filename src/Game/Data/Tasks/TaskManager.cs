namespace Game.Data.Tasks;

/// <summary>Finds the rows of the standing tasks. A task getter answers null only when its whole table is empty.</summary>
public sealed class TaskManager : SingletonAbstract<TaskManager>
{
    static FileManager Files => FileManager.Instance;

    public DailyTaskDef? GetDailyTaskDef(int taskId)
    {
        var table = Files.Get<DailyTaskObject>();
        return table.Empty() ? null : table.GetById(taskId);
    }

    public AchievementTaskDef? GetAchievementTaskDef(int taskId)
    {
        var table = Files.Get<AchievementTaskObject>();
        return table.Empty() ? null : table.GetById(taskId);
    }

    public MainTaskDef? GetMainTaskDef(int taskId)
    {
        var table = Files.Get<MainTaskObject>();
        return table.Empty() ? null : table.GetById(taskId);
    }

    public List<TaskRewardDef> GetTaskRewards(Def def, int rewardId) =>
        Files.GetORMObjectByName<TaskRewardObject>(def).GetByRewardId(rewardId);
}
