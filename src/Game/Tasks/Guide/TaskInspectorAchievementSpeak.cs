/*
 * Makes a speaker for each unclaimed achievement the player's level allows, by calling the
 * delegate it is given. Create walks the sorted records, filters them with Success, and raises
 * onCompleted once at the end, even when nothing passed.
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

/// <summary>The achievements' speakers: those not claimed that the player's level shows.</summary>
public sealed class TaskInspectorAchievementSpeak(TaskInspectorViewModel.CreateDelegate createDelegate)
{
    readonly AchievementTaskObject _taskObject = FileManager.Instance.Get<AchievementTaskObject>();
    readonly PlayerAchievementController _playerAchievementController = Player.Instance.GetController<PlayerAchievementController>();

    public event Action? onCompleted;

    public void Create(Player player)
    {
        var (id, level) = (0, player.GetLevel());
        foreach (var row in Sort())
        {
            var task = _taskObject.Get(row.TaskId);
            if (!Success(row, task, level))
                continue;
            // The id counts only the rows that passed, so ids run from 0 without gaps, and the row
            // with id 0 is marked as the first task. The 0 seconds and null trigger mean no timer.
            createDelegate(id, task.Id, 0, EType.Achievement, task.NpcSkin, row.IsCompleted(), null, task.Content, id == 0);
            id++;
        }

        onCompleted?.Invoke();
    }

    public List<PlayerAchievementRecordDef> Sort() => _playerAchievementController.GetSorted(_taskObject);

    /// <summary>
    /// Both level limits must be met: at level 10, a task with Level 8 and DisplayLevel 12 is left
    /// out.
    /// </summary>
    public static bool Success(PlayerAchievementRecordDef row, AchievementTaskDef task, int level) =>
        !row.IsDone() && task.Level <= level && task.DisplayLevel <= level;

    public bool Empty(Player player, int level) => _playerAchievementController.Empty(_taskObject, level);
}
