using Game.Data.Tasks;

namespace Game.Tasks.Main;

/// <summary>Hands the rewards of a story task, in table order, to a board's reward places.</summary>
static class MainTaskRewards
{
    public static void Tell(TaskRewardObject rewards, int taskId, Action<int, int, int, int>? onUpdateReward)
    {
        var rows = rewards.GetByRewardId(taskId);
        for (var index = 0; index < rows.Count; index++)
            onUpdateReward?.Invoke(index, rows[index].GoodsId, rows[index].CountValue, rows[index].Cell);
    }
}
