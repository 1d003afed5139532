/*
 * Holds one speaker's task identity and keeps its claim mark and countdown current. When the slot
 * belongs to the current player's own view, OnStart registers for server commands; each command
 * looks up the task's row by type, and Check turns the mark on and reports through onDirty. The
 * countdown arrives separately, from the timer trigger given to SetTimerTrigger. OnDestroy
 * detaches from both sources.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Framework.Timers;
using Game.User.Guidance;

namespace Game.Tasks.Guide;

/// <summary>
/// One task speaker of the town's column: the character's portrait, a mark once the task can be claimed, and the time
/// left of a daily task. A task that becomes claimable makes the whole column be made anew.
/// </summary>
public sealed class TaskSpeakerSlotView : Component
{
    public enum EType
    {
        None = 0,
        DailyTask = 1,
        NavigationTask = 2,
        Achievement = 3,
    }

    TimerTrigger? _timerTrigger;
    /// <summary>
    /// The time the label was last set from; 0 means that nothing has been shown yet.
    /// </summary>
    int _seconds;
    /// <summary>
    /// Remembers whether OnStart registered, so that OnDestroy undoes only what was done.
    /// </summary>
    bool registered;

    public required Image icon { get; init; }

    public required Node tip { get; init; }

    public required EType taskType { get; init; }

    public required Button btn { get; init; }

    public required Label txtTimer { get; init; }

    public int Id { get; set; }

    public int TaskId { get; set; }

    public int ExpiredSeconds { get; set; }

    public bool Completed { get; set; }

    public string Content { get; set; } = "";

    public event Action<EType, int, int>? OnClick;

    public Action? onDirty { get; set; }

    public void SetAvatar(int goodsId) => icon.Sprite = IconRepository.Instance.GetSprite(goodsId);

    public void SetTimerTrigger(TimerTrigger timerTrigger)
    {
        // Leaves the previous trigger first, or a replaced timer would go on writing to this
        // label.
        _timerTrigger?.onTick -= OnTick;
        _timerTrigger = timerTrigger;
        timerTrigger.onTick += OnTick;
    }

    public void SetVisibleTip(bool value) => tip.Active = value;

    public void SetVisibleTimer(bool value) => txtTimer.Node.Active = value;

    public void OnUpdateTask(ProtoCmd cmd)
    {
        // The daily reset is left to TaskInspectorViewModel, which clears the column and makes it
        // anew.
        if (cmd.Is(WorldMapExtension.Code, WorldMapExtension.DailyReset))
            return;
        var bank = Player.Instance.GetPlayerBank();
        switch (taskType)
        {
            case EType.DailyTask:
                UpdateDailyTask(bank);
                break;
            case EType.NavigationTask:
                UpdateNavigationTask(bank);
                break;
            case EType.Achievement:
                UpdateAchievementTask(bank);
                break;
        }
    }

    /// <summary>
    /// Lookup may find no row for this task; Check then leaves the mark as it is.
    /// </summary>
    public void UpdateDailyTask(IPlayerBank bank) => Check(bank.Get<PlayerDailyTaskRecord>(RecordKeys.DailyTasks).Lookup(TaskId));

    public void UpdateNavigationTask(IPlayerBank bank) =>
        Check(bank.Get<PlayerNavigationTaskRecord>(RecordKeys.Navigation).Lookup(TaskId));

    public void UpdateAchievementTask(IPlayerBank bank) =>
        Check(bank.Get<PlayerAchievementRecord>(RecordKeys.Achievements).Lookup(TaskId));

    /// <summary>Shows the time left, changing the label at most once a minute.</summary>
    public void UpdateTimer(int value)
    {
        // The first value is shown at once. After 3600 was shown, 3541 differs by 59 and is
        // skipped, while 3540 differs by 60 and is written.
        if (_seconds != 0 && _seconds - value < 60)
            return;
        txtTimer.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(value);
        _seconds = value;
    }

    public void OnTick(int id, int timer) => UpdateTimer(timer);

    protected override void OnStart()
    {
        btn.Clicked += Tap;
        if (!CurrentPlayer.Instance.IsMe())
            return;
        ExtensionProxy.Register(OnUpdateTask);
        registered = true;
    }

    protected override void OnDestroy()
    {
        _timerTrigger?.onTick -= OnTick;
        if (registered)
            ExtensionProxy.Unregister(OnUpdateTask);
    }

    void Tap()
    {
        // A tap is dropped while the room is snapping to the grid.
        if (GameRoom.Existing?.IsSnapToGridRunning() == true)
            return;
        OnClick?.Invoke(taskType, TaskId, Id);
    }

    void Check(TaskCompleted? row)
    {
        // A mark that is already on ends the check, so onDirty is raised when this method turns
        // the mark on and not again for each later update of a claimable task.
        if (row is null || tip.Active)
            return;
        tip.Active = row.IsCompleted();
        if (tip.Active)
            onDirty?.Invoke();
    }
}
