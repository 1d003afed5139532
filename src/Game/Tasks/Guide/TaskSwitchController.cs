/*
 * Keeps just one of two nodes active: the plain task button when the daily, navigation and
 * achievement controllers all report empty, the inspector otherwise. The choice is made at start,
 * again on each level-up, and again through the callback given to the inspector's model when one
 * of three player records changes. OnCreate gives the inspector view its model, and OnUpdate
 * depends on that model being there.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Game.User.Guidance;
using ETaskType = Game.Tasks.Guide.TaskInspectorSpeakCreator.ETaskType;

namespace Game.Tasks.Guide;

/// <summary>Shows the column of task speakers, or the plain task button when no task has anything to say.</summary>
public sealed class TaskSwitchController : Component
{
    /// <summary>
    /// An update of the bank under a key outside this list is ignored by OnUpdate.
    /// </summary>
    static readonly string[] _updateExtension = [RecordKeys.Navigation, RecordKeys.DailyTasks, RecordKeys.Achievements];

    /// <summary>
    /// Becomes true once both handlers are attached, so that OnDestroy does not reach for the bank
    /// when OnStart never ran.
    /// </summary>
    bool subscribed;

    public required Node inspectorCanvasGroup { get; init; }

    public required Node normalTaskViewCanvasGroup { get; init; }

    public required TaskInspectorView inspectorView { get; init; }

    public ETaskType priorityType { get; init; } = ETaskType.Achievement;

    protected override void OnCreate()
    {
        inspectorView.Model = new TaskInspectorViewModel(priorityType);
        inspectorView.Reveal();
    }

    protected override void OnStart()
    {
        UpdateStatue();
        Player.Instance.GetPlayerBank().OnUpdateRecord += OnUpdate;
        Player.Instance.LevelUpEvent += OnPlayerLevelUp;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        // The player may be gone before this component is, and then there is nothing left to
        // detach from.
        if (!subscribed || !Player.Exists)
            return;
        Player.Instance.GetPlayerBank().OnUpdateRecord -= OnUpdate;
        Player.Instance.LevelUpEvent -= OnPlayerLevelUp;
    }

    public void UpdateStatue()
    {
        if (IsShow())
            ShowNormalView();
        else
            ShowInspectView();
    }

    /// <summary>No daily task is open, no navigation task at the player's level, and there is no achievement at all.</summary>
    public bool IsShow()
    {
        var player = Player.Instance;
        // Only the navigation check depends on the level, which is why a level-up alone can change
        // the answer.
        return player.GetController<PlayerDailyTaskController>().Empty()
            && player.GetController<PlayerNavigationTaskController>().Empty(player.GetLevel())
            && player.GetController<PlayerAchievementController>().Empty();
    }

    public void ShowNormalView() => (normalTaskViewCanvasGroup.Active, inspectorCanvasGroup.Active) = (true, false);

    public void ShowInspectView() => (normalTaskViewCanvasGroup.Active, inspectorCanvasGroup.Active) = (false, true);

    public void OnUpdate(string key, IPlayerData data)
    {
        // UpdateStatue is handed over as a callback, so the model's refresh decides when the nodes
        // are switched.
        if (_updateExtension.Contains(key))
            inspectorView.Model.DoRefresh(UpdateStatue);
    }

    public void OnPlayerLevelUp(int level) => UpdateStatue();
}
