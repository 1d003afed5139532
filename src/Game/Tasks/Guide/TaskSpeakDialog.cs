/*
 * Shows a task's title in a bubble and keeps the bubble on the slot it belongs to. OnCreate
 * fetches the task tables and hands OnUpdate to the inspector view, which then reports the task to
 * show. OnUpdate picks the table by task type and remembers the slot, and OnLateUpdate follows
 * that slot's position.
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

/// <summary>The speech bubble beside the column: the title of the task whose speaker it points at.</summary>
public sealed class TaskSpeakDialog : Component
{
    // What each kind of task shows, found by a switch: a dictionary keyed by the enum would bring a dozen types.
    Action<int>? onDaily, onNavigation, onAchievement;
    Node? _slotCache;
    bool _active;

    public required TaskInspectorView inspectView { get; init; }

    public required Node entity { get; init; }

    public required Label txt { get; init; }

    protected override void OnCreate()
    {
        var daily = FileManager.Instance.Get<DailyTaskObject>();
        var navigation = FileManager.Instance.Get<NavigationTaskObject>();
        var achievement = FileManager.Instance.Get<AchievementTaskObject>();
        inspectView.UpdateTask = OnUpdate;
        onDaily = taskId =>
        {
            if (SetText(daily.Get(taskId).Title))
                Log.Info($"OnUpdateDailyTask txt:{txt.Text}");
        };
        onNavigation = taskId => SetText(navigation.Get(taskId).Title);
        onAchievement = taskId => SetText(achievement.Get(taskId).Title);
        // Stays hidden until OnUpdate is given a type that has a title table.
        entity.Active = false;
    }

    public void OnUpdate(int taskId, EType type, Node slot)
    {
        var update = type switch
        {
            EType.DailyTask => onDaily,
            EType.NavigationTask => onNavigation,
            EType.Achievement => onAchievement,
            _ => null,
        };
        // A type without a table, such as None, hides the bubble and lets go of the slot, so
        // OnLateUpdate stops following.
        if (update is null)
        {
            (_slotCache, _active, entity.Active) = (null, false, false);
            return;
        }

        (_active, entity.Active, _slotCache) = (true, true, slot);
        update(taskId);
    }

    protected override void OnLateUpdate()
    {
        // The column can be made anew while the bubble is up, so a remembered slot may have been
        // destroyed; the bubble then stays where it is.
        if (!_active || _slotCache is not { IsDestroyed: false } slot)
            return;
        var target = slot.Position.AsVector2();
        // Small shifts are ignored: a move of (1, 0) gives 1 and is skipped, a move of (1, 1)
        // gives 2 and is followed. The bubble keeps its own Z.
        if (Vector2.DistanceSquared(target, entity.Position.AsVector2()) >= 2)
            entity.Position = new Vector3(target.X, target.Y, entity.Position.Z);
    }

    /// <summary>
    /// Tells whether the text changed, which keeps the daily path from logging the same title
    /// again.
    /// </summary>
    bool SetText(string title)
    {
        if (txt.Text == title)
            return false;
        txt.Text = title;
        return true;
    }
}
