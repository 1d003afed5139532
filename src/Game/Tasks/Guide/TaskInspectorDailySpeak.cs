/*
 * Makes a speaker for each daily task that is unclaimed and still has time left, passing its
 * remaining seconds and trigger so that the speaker can show a countdown. Create raises
 * onCompleted after the last one.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Game.Data.Tasks;
using EType = Game.Tasks.Guide.TaskSpeakerSlotView.EType;

namespace Game.Tasks.Guide;

/// <summary>The daily tasks' speakers: every task of the day that is not claimed and has time left.</summary>
public sealed class TaskInspectorDailySpeak(TaskInspectorViewModel.CreateDelegate createDelegate)
{
    readonly DailyTaskObject _taskObject = FileManager.Instance.Get<DailyTaskObject>();

    public event Action? onCompleted;

    public void Create(Player player)
    {
        var id = 0;
        foreach (var row in player.GetController<PlayerDailyTaskController>().GetSorted(_taskObject))
        {
            if (row.IsDone() || row.UpdateTime <= 0)
                continue;
            var task = _taskObject.Get(row.TaskId);
            createDelegate(id, task.Id, (int)row.UpdateTime, EType.DailyTask, task.NpcSkin, row.IsCompleted(), row.Trigger,
                task.Content, id == 0);
            // Skipped rows do not use up an id: if the first row is claimed, the second gets id 0
            // and counts as the first task.
            id++;
        }

        onCompleted?.Invoke();
    }

    public bool Empty(Player player, int level) => player.GetController<PlayerDailyTaskController>().Empty(_taskObject, level);
}
