/*
 * Serves the story panel's model for daily tasks, combining the player's row with the task table
 * and filtering the rewards by the state of the battle pass. Update feeds the model's Show, Send
 * claims, and the link methods go through the model's trigger manager.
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
using Game.User.BattlePass;

namespace Game.Tasks.Guide;

/// <summary>A daily task on the story panel. Trophy points show only while the battle pass can still draw its box.</summary>
public sealed class TaskStoryDailyHandler(TaskStoryViewModel model) : ITaskStoryHandler
{
    const int PassId = 1;

    readonly DailyTaskObject taskObject = FileManager.Instance.Get<DailyTaskObject>();
    readonly PlayerBattlePassService battlePass = Player.Instance.GetService<PlayerBattlePassService>();

    public void Send(int taskId)
    {
        TaskSender.SendDailyReward(Player.Instance.NinId, taskId);
        // The row is set to done locally as soon as the claim is sent, so it no longer depends on
        // the reply.
        if (Player.Instance.Get<PlayerDailyTaskRecord>().Dict.TryGetValue(taskId, out var row))
            row.Status = TaskStates.Done;
    }

    public void OpenHyperLink(int taskId)
    {
        var task = taskObject.Get(taskId);
        // Passes 0 as the second argument, where the achievement and navigation handlers pass the
        // task's AreaLocal.
        model.TriggerManager?.Execute(task.Area, 0, task.AreaType);
    }

    public void Update(int taskId, IPlayerBank bank)
    {
        if (!bank.Get<PlayerDailyTaskRecord>(RecordKeys.DailyTasks).Dict.TryGetValue(taskId, out var row))
            return;
        var task = taskObject.Get(taskId);
        // Goods that are not trophy points pass without asking the battle pass. Show numbers the
        // slots after this filter, so a dropped reward leaves no gap: of two rewards with the
        // first filtered out, the second takes slot 0.
        var rewards = TaskManager.Instance.GetTaskRewards(Def.DailyTaskReward, taskId)
            .Where(reward => !GoodsConverter.IsTrophiesExp(reward.GoodsId) || battlePass.CanDrawBox(PassId))
            .Select(reward => (reward.GoodsId, reward.CountValue));
        model.Show(task.Content, task.NpcAsset, task.NpcSkin, task.Title, task.NpcName, task.Talk, row.IsCompleted(),
            row.CountValue, task.CountValue, rewards);
    }

    public bool ContainsByTaskId(int taskId) => TaskStoryViewModel.IsTrigger(model.TriggerManager, taskObject.Get(taskId).Area);
}
