/*
 * Holds what the story panel shows and which task it is about. DoUpdate picks the handler for the
 * task's type and stores the selection; the handler reads the task's data and calls back into
 * Show, which fills the bindables and reports character and rewards through callbacks. Claiming
 * and following the link act on the stored selection. The view has to invoke OnStart before those
 * two commands are connected.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Game.Tasks.Navigation;
using EType = Game.Tasks.Guide.TaskSpeakerSlotView.EType;

namespace Game.Tasks.Guide;

/// <summary>The story panel of a task speaker: its character, texts, progress and rewards, the claim and the way there.</summary>
public sealed class TaskStoryViewModel(NavigationTriggerManager? triggerManager, int minLevel) : ViewModel
{
    public delegate void UpdateNpcDelegate(string prefixName, int assetName, int skin);

    /// <summary>
    /// The index counts from 0 in the order of the rewards shown.
    /// </summary>
    public delegate void UpdateReward(int index, int goodsId, int count);

    // One handler for each kind of task, found by a switch: a dictionary keyed by the enum would bring a dozen types.
    ITaskStoryHandler? navigationHandler, dailyHandler, achievementHandler;
    readonly int _minLevel = minLevel;
    /// <summary>
    /// None until the first DoUpdate; no handler matches it, so a claim or a link does nothing
    /// before then.
    /// </summary>
    EType _currentType;
    int _currentTaskId;

    /// <summary>
    /// Show writes true for each task and nothing in this class writes false, so notifying on equal
    /// values is what opens the panel again after it was closed.
    /// </summary>
    public Bindable<bool> Visible { get; } = new(Notify.OnEveryWrite);
    public Bindable<string> Content { get; } = new("", Notify.OnEveryWrite);
    public Bindable<string> Title { get; } = new("", Notify.OnEveryWrite);
    public Bindable<string> NpcName { get; } = new("", Notify.OnEveryWrite);
    public Bindable<string> Talk { get; } = new("", Notify.OnEveryWrite);
    public Bindable<string> Progress { get; } = new("", Notify.OnEveryWrite);
    public Bindable<bool> ResetRewardSlot { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> Completed { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> EnableRewardBtn { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> ShowHyperLink { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> ShowFinger { get; } = new(Notify.OnEveryWrite);

    public Action<EType, int>? OnDeleteTask { get; set; }
    public UpdateNpcDelegate? OnUpdateNpc { get; set; }
    public Action<int>? OnUpdatePage { get; set; }
    public UpdateReward? OnUpdateReward { get; set; }
    public Action? OnUpdateNextTask { get; set; }
    public Action<int, int>? OnControllerDelegate { get; set; }
    public new Action? OnHide { get; set; }
    public Action? OnStart { get; set; }
    public Action? OnGetReward { get; set; }
    public Action? OnHyperLink { get; set; }

    /// <summary>Where the go buttons lead; the town makes it beside its screen, so it may be found after this model.</summary>
    public NavigationTriggerManager? TriggerManager { get; set; } = triggerManager;

    public EType CurrentType => _currentType;

    public int CurrentTaskId => _currentTaskId;

    protected override void OnInitialize()
    {
        // Connects the two commands only when the view invokes OnStart.
        OnStart = () => (OnGetReward, OnHyperLink) = (DoGetReward, DoHyperLink);
        navigationHandler = new TaskStoryNavigationHandler(this);
        dailyHandler = new TaskStoryDailyHandler(this);
        achievementHandler = new TaskStoryAchievementHandler(this);
    }

    ITaskStoryHandler? HandlerOf(EType type) => type switch
    {
        EType.NavigationTask => navigationHandler,
        EType.DailyTask => dailyHandler,
        EType.Achievement => achievementHandler,
        _ => null,
    };

    public void DoUpdate(EType type, int taskId)
    {
        // A type without a handler leaves the previous selection and the panel as they were.
        // Otherwise the selection is stored before the handler runs, because Show ends in
        // HasHyperlink, which reads it.
        if (HandlerOf(type) is not { } handler)
            return;
        (_currentType, _currentTaskId) = (type, taskId);
        handler.Update(taskId, Player.Instance.GetPlayerBank());
    }

    public void SetEnableRewardBtn(bool value)
    {
        EnableRewardBtn.Value = value;
        // The link is offered only while the reward cannot be claimed and the trigger manager
        // knows the task's area; a completed task shows the claim alone.
        ShowHyperLink.Value = HasHyperlink() && !value;
        // The finger is only ever turned off here. With a minimum of 7, level 7 hides it and level
        // 6 leaves it as it is.
        if (Player.Instance.GetLevel() >= _minLevel)
            ShowFinger.Value = false;
    }

    public bool HasHyperlink() => HandlerOf(_currentType) is { } handler && handler.ContainsByTaskId(_currentTaskId);

    public void DoGetReward()
    {
        if (HandlerOf(_currentType) is not { } handler)
            return;
        // The claim and the removal both use the current selection, so the move to the next task,
        // which may change that selection, comes last.
        handler.Send(_currentTaskId);
        OnDeleteTask?.Invoke(_currentType, _currentTaskId);
        OnUpdateNextTask?.Invoke();
    }

    public void DoHyperLink()
    {
        if (HandlerOf(_currentType) is { } handler)
            handler.OpenHyperLink(_currentTaskId);
    }

    /// <summary>What the handlers share: the panel's texts and rewards for a task of any kind.</summary>
    internal void Show(string content, int npcAsset, int npcSkin, string title, string npcName, string talk, bool completed,
        int count, int target, IEnumerable<(int GoodsId, int Count)> rewards)
    {
        Content.Value = content;
        OnUpdateNpc?.Invoke("Npc", npcAsset, npcSkin);
        // Written after the character is made, so the panel opens with the new one already in
        // place.
        Visible.Value = true;
        (Title.Value, NpcName.Value, Talk.Value) = (title, npcName, talk);
        // Hides the slots of the previous task before the new rewards arrive; going from 3 rewards
        // to 1 would otherwise leave two old ones in view.
        ResetRewardSlot.Value = false;
        Completed.Value = completed;
        // The count is not capped: 12 of 10 reads 12/10.
        Progress.Value = string.Format("{0}/{1}", count, target);
        var index = 0;
        foreach (var (goodsId, amount) in rewards)
            OnUpdateReward?.Invoke(index++, goodsId, amount);
        SetEnableRewardBtn(completed);
    }

    /// <summary>
    /// Without a trigger manager the answer is false, so no link is offered until one has been set.
    /// </summary>
    internal static bool IsTrigger(NavigationTriggerManager? triggers, int area) =>
        triggers is not null && triggers.Has(area);
}
