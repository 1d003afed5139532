/*
 * Serves the story panel's model for achievements. Update joins the player's row with the task
 * table and passes the result to the model's Show, Send claims the reward, and the two area
 * methods use the model's trigger manager to test for and follow the task's link.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Game.Data.Tasks;
using Game.Tasks.Lists;

namespace Game.Tasks.Guide;

/// <summary>An achievement on the story panel.</summary>
public sealed class TaskStoryAchievementHandler(TaskStoryViewModel model) : ITaskStoryHandler
{
    readonly AchievementTaskObject taskObject = FileManager.Instance.Get<AchievementTaskObject>();

    public void Send(int taskId)
    {
        TaskSender.SendAchievementReward(Player.Instance.NinId, taskId);
        // The local row is marked done right after the request is sent, without waiting for the
        // reply; a missing row is skipped.
        if (Player.Instance.Get<PlayerAchievementRecord>().Dict.TryGetValue(taskId, out var row))
            row.Status = TaskStates.Done;
    }

    public void OpenHyperLink(int taskId)
    {
        var task = taskObject.Get(taskId);
        // Does nothing while the model has no trigger manager.
        model.TriggerManager?.Execute(task.Area, task.AreaLocal, task.AreaType);
    }

    public void Update(int taskId, IPlayerBank bank)
    {
        // Without a row Show is not called, so the panel is neither filled nor opened.
        if (!bank.Get<PlayerAchievementRecord>(RecordKeys.Achievements).Dict.TryGetValue(taskId, out var row))
            return;
        var task = taskObject.Get(taskId);
        var rewards = TaskManager.Instance.GetTaskRewards(Def.AchievementTaskReward, taskId).Select(reward => (reward.GoodsId, reward.CountValue));
        // Condition2 is the target of the progress text: a count of 3 with a Condition2 of 10
        // reads 3/10.
        model.Show(task.Content, task.NpcAsset, task.NpcSkin, task.Title, task.NpcName, task.Talk, row.IsCompleted(),
            row.CountValue, task.Condition2, rewards);
    }

    public bool ContainsByTaskId(int taskId) => TaskStoryViewModel.IsTrigger(model.TriggerManager, taskObject.Get(taskId).Area);
}
