/*
 * Makes at most one speaker, for the first navigation task in the stored order that is unclaimed
 * and within the player's level. Create stops at that row and raises onCompleted only then, so a
 * pass that finds no task ends without the event.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Game.Data.Tasks;
using Game.User.Guidance;
using EType = Game.Tasks.Guide.TaskSpeakerSlotView.EType;

namespace Game.Tasks.Guide;

/// <summary>The navigation task's speaker: only the first open one at the player's level speaks.</summary>
public sealed class TaskInspectorNavigationSpeak(TaskInspectorViewModel.CreateDelegate createDelegate)
{
    readonly NavigationTaskObject _taskObject = FileManager.Instance.Get<NavigationTaskObject>();

    public event Action? onCompleted;

    public void Create(Player player)
    {
        foreach (PlayerNavigationTaskRecordDef row in player.Get<PlayerNavigationTaskRecord>().Stored)
        {
            var task = _taskObject.Get(row.TaskId);
            if (row.IsDone() || task.MinLevel > player.GetLevel())
                continue;
            // The id is always 0 and the task always the first, because this kind never has a
            // second speaker.
            createDelegate(0, task.Id, 0, EType.NavigationTask, task.NpcSkin, row.IsCompleted(), null, task.Content, firstTask: true);
            onCompleted?.Invoke();
            return;
        }
    }

    /// <summary>Claimable tasks first, then the others, each in the record's order.</summary>
    public List<PlayerNavigationTaskRecordDef> Sort(Player player)
    {
        var rows = player.Get<PlayerNavigationTaskRecord>().Rows;
        // Two filtered passes keep the record's order within each group: open A, claimable B, open
        // C becomes B, A, C.
        return [.. rows.Where(row => row.IsCompleted()), .. rows.Where(row => !row.IsCompleted())];
    }

    public bool Empty(Player player, int level) => player.GetController<PlayerNavigationTaskController>().Empty(_taskObject, level);
}
