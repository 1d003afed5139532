/*
 * Turns the player's state into requests for task speaker slots, which it passes on through
 * OnCreate. Initialization makes the creator; Start asks for the first slots and only then listens
 * for navigation rewards, while level-ups and daily records are heard from construction on. Events
 * call DoCreate at once, whereas DoRefresh and SetRefresh queue their work for Update, which has
 * to be called regularly for the queue to drain.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Game.Framework.Timers;
using EType = Game.Tasks.Guide.TaskSpeakerSlotView.EType;
using ETaskType = Game.Tasks.Guide.TaskInspectorSpeakCreator.ETaskType;

namespace Game.Tasks.Guide;

/// <summary>
/// The column of task speakers: which kind speaks, and when the column is made anew. Refreshes asked for by record
/// changes wait in a queue and run one a frame.
/// </summary>
public sealed class TaskInspectorViewModel : ViewModel
{
    public delegate void CreateDelegate(
        int id, int taskId, int expiredSeconds, EType type, int goodsId, bool completed, TimerTrigger? timerTrigger, string content,
        bool firstTask);

    readonly ETaskType _priorityTaskType;
    /// <summary>
    /// Runs in order of arrival: two refreshes asked for in one frame take two calls of Update.
    /// </summary>
    readonly Queue<Action> _queue = new();
    TaskInspectorSpeakCreator? _creator;

    public TaskInspectorViewModel(ETaskType priorityTaskType)
    {
        _priorityTaskType = priorityTaskType;
        OnStart = Start;
        // May fire before there is a creator; DoCreate then returns without doing anything.
        Player.Instance.LevelUpEvent += OnReviveLevelUp;
        ExtensionProxy.Register(OnUpdateDailyRecord);
    }

    public Bindable<float> UpdateScrollRect { get; } = new(Notify.OnEveryWrite);

    public Bindable<bool> Refresh { get; } = new(Notify.OnEveryWrite);

    public CreateDelegate? OnCreate { get; set; }

    public Action? Clear { get; set; }

    public Action? OnStart { get; }

    protected override void OnInitialize()
    {
        // The value written is 1 each time, so the scroll position is only set again because the
        // bindable notifies on equal values too.
        _creator = new TaskInspectorSpeakCreator(Create, _priorityTaskType) { onRefresh = () => UpdateScrollRect.Value = 1 };
    }

    protected override void OnDestroy()
    {
        _creator?.Destroy();
        ExtensionProxy.Unregister(OnUpdateDailyRecord);
        ExtensionProxy.Unregister(OnCreateNavigationTask);
        // The player may already be gone at teardown, so its existence is checked before Instance
        // is touched.
        if (Player.Exists)
            Player.Instance.LevelUpEvent -= OnReviveLevelUp;
    }

    public void Start()
    {
        DoCreate(Player.Instance, Player.Instance.GetLevel());
        ExtensionProxy.Register(OnCreateNavigationTask);
    }

    /// <summary>Runs at most one queued refresh a frame.</summary>
    public void Update()
    {
        if (_queue.TryDequeue(out var action))
            action();
    }

    /// <summary>
    /// The level is a separate argument because callers may hold a different one from the player's
    /// current level: the level-up event brings its own, and a queued refresh keeps the one it was
    /// asked with.
    /// </summary>
    public void DoCreate(Player player, int level)
    {
        if (_creator is null)
            return;
        _creator.Invoke(_creator.GetCurrentType(player, level), player);
    }

    public void Recreate() => DoCreate(Player.Instance, Player.Instance.GetLevel());

    public void DoRefresh(Action? onCompleted)
    {
        // Read when the refresh is asked for, not when it runs. The old slots are cleared before
        // new ones are made, and onCompleted runs last, once the creator has been invoked.
        var level = Player.Instance.GetLevel();
        _queue.Enqueue(() =>
        {
            Clear?.Invoke();
            DoCreate(Player.Instance, level);
            onCompleted?.Invoke();
            Log.Info("Create all slots.");
        });
    }

    public void SetRefresh(bool value) => _queue.Enqueue(() => Refresh.Value = value);

    public void OnUpdateDailyRecord(ProtoCmd protoCmd)
    {
        if (!protoCmd.Obj.ProtoDict.ContainsKey(RecordKeys.DailyTasks))
            return;
        // Only the daily reset empties the column first; other changes of the daily record go
        // straight to DoCreate.
        if (IsDailyRecord(protoCmd))
        {
            Clear?.Invoke();
            Log.Info("Clear all slots.");
        }

        DoCreate(Player.Instance, Player.Instance.GetLevel());
    }

    public void OnCreateNavigationTask(ProtoCmd protoCmd)
    {
        if (protoCmd.Action == TaskExtension.NavigationReward && protoCmd.Obj.ProtoDict.ContainsKey(RecordKeys.Navigation))
            DoCreate(Player.Instance, Player.Instance.GetLevel());
    }

    public void OnReviveLevelUp(int level)
    {
        // Creation happens now with the event's level, but the Refresh flag waits its turn behind
        // whatever is already queued.
        DoCreate(Player.Instance, level);
        SetRefresh(true);
    }

    public static bool IsDailyRecord(ProtoCmd protoCmd) => protoCmd.Is(WorldMapExtension.Code, WorldMapExtension.DailyReset);

    void Create(int id, int taskId, int expiredSeconds, EType type, int goodsId, bool completed, TimerTrigger? timerTrigger,
        string content, bool firstTask) =>
        OnCreate?.Invoke(id, taskId, expiredSeconds, type, goodsId, completed, timerTrigger, content, firstTask);
}
