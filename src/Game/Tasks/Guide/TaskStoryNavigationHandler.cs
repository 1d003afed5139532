/*
 * Serves the story panel's model for navigation tasks. Update takes progress from the player's
 * row, texts from the task table and rewards from a reward table of their own, then calls the
 * model's Show. Send claims the reward, and the link methods use the task's area.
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
using Game.User.Guidance;

namespace Game.Tasks.Guide;

/// <summary>A navigation task on the story panel. A claim puts the task back in progress until the server's reply.</summary>
public sealed class TaskStoryNavigationHandler(TaskStoryViewModel model) : ITaskStoryHandler
{
    readonly NavigationTaskObject taskObject = FileManager.Instance.Get<NavigationTaskObject>();
    readonly NavigationTaskRewardObject rewardObject = FileManager.Instance.Get<NavigationTaskRewardObject>();

    public void Send(int taskId)
    {
        TaskSender.NavigationReward(Player.Instance.NinId, taskId);
        // Sets None here, where the daily and achievement handlers set Done. A task without a row
        // changes nothing locally, though the request has been sent.
        if (Player.Instance.Get<PlayerNavigationTaskRecord>().Lookup(taskId) is { } row)
            row.Status = TaskStates.None;
    }

    public void OpenHyperLink(int taskId)
    {
        var task = taskObject.Get(taskId);
        model.TriggerManager?.Execute(task.Area, task.AreaLocal, task.AreaType);
    }

    public void Update(int taskId, IPlayerBank bank)
    {
        if (bank.Get<PlayerNavigationTaskRecord>(RecordKeys.Navigation).Lookup(taskId) is not { } row)
            return;
        var task = taskObject.Get(taskId);
        // A task may have no entry in the reward table, so the key is checked first; the empty
        // list then leaves the reward slots hidden.
        var rewards = rewardObject.ContainsKey(taskId) ? rewardObject.GetById(taskId).Select(reward => (reward.GoodsId, reward.CountValue)) : [];
        model.Show(task.Content, task.NpcAsset, task.NpcSkin, task.Title, task.NpcName, task.Talk, row.IsCompleted(),
            row.CountValue, task.CountValue, rewards);
    }

    public bool ContainsByTaskId(int taskId) => TaskStoryViewModel.IsTrigger(model.TriggerManager, taskObject.Get(taskId).Area);
}
