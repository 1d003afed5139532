/*
 * Keeps the column of task speakers and links it to the speech bubble and the story panel. The
 * model calls OnCreate and Clear to fill and empty the column, and a refresh clears it and asks
 * the model to recreate it. A tapped speaker passes its id and the number of speakers to the story
 * model, which calls back DoUpdatePage to show a task and DoDeleteTask to remove one. The shared
 * state is _slotDict, whose keys are page positions and must match each slot's Id.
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

namespace Game.Tasks.Guide;

/// <summary>The column of task speakers on the town's screen. Tapping one opens the story panel on its task.</summary>
public sealed class TaskInspectorView : View<TaskInspectorViewModel>
{
    /// <summary>
    /// Speakers by position in the column, not by task id; the story panel pages through these
    /// keys.
    /// </summary>
    readonly Dictionary<int, TaskSpeakerSlotView> _slotDict = [];

    /// <summary>The speaker templates: daily, navigation and achievement.</summary>
    public required IReadOnlyList<Template> speakerSlotEntities { get; init; }

    public required Node content { get; init; }

    /// <summary>Where the story panel goes when a speaker is first tapped.</summary>
    public required Node storyPlace { get; init; }

    TaskStoryView? story;

    public required ScrollArea scrollRect { get; init; }

    /// <summary>Points the speech bubble at a speaker; set by the bubble.</summary>
    public Action<int, EType, Node>? UpdateTask { get; set; }

    public IReadOnlyDictionary<int, TaskSpeakerSlotView> Slots => _slotDict;

    protected override void OnInitialize()
    {
        Bind(model => model.Refresh, _ => OnReCreate());
        Bind(model => model.UpdateScrollRect, value => scrollRect.Position = value);
    }

    protected override void OnModelChanged(TaskInspectorViewModel? previous, TaskInspectorViewModel current)
    {
        // The model makes and clears speakers through these two delegates, so they are set as soon
        // as a model arrives.
        current.OnCreate = OnCreate;
        current.Clear = Clear;
    }

    protected override void OnStart() => Model.OnStart?.Invoke();

    /// <summary>The story panel, built on first use.</summary>
    public TaskStoryView StoryView
    {
        get
        {
            // The callbacks are attached once, when the panel is built; later calls return the
            // same panel.
            if (story is not null)
                return story;
            story = TaskGuide.BuildPanel(storyPlace);
            story.Model.OnUpdatePage = DoUpdatePage;
            story.Model.OnDeleteTask = DoDeleteTask;
            return story;
        }
    }

    protected override void OnUpdate() => Model.Update();

    protected override void OnDestroy()
    {
        Clear();
        base.OnDestroy();
    }

    public void OnCreate(
        int id, int taskId, int expiredSeconds, EType type, int goodsId, bool completed, TimerTrigger? timerTrigger, string content,
        bool firstTask)
    {
        // An id already in use is ignored and its speaker kept, so replacing speakers needs a
        // Clear first.
        if (_slotDict.ContainsKey(id))
            return;
        // The index must follow the order of speakerSlotEntities: daily 0, navigation 1,
        // achievement 2.
        var template = speakerSlotEntities[type switch { EType.Achievement => 2, EType.NavigationTask => 1, _ => 0 }];
        var slot = template.Instantiate(this.content).Get<TaskSpeakerSlotView>();
        slot.Node.Scale = Vector2.One;
        slot.SetAvatar(goodsId);
        slot.SetVisibleTip(completed);
        slot.ExpiredSeconds = expiredSeconds;
        // Only a positive number of seconds shows the timer, so tasks passed with 0 have none.
        slot.SetVisibleTimer(expiredSeconds > 0);
        if (timerTrigger is not null)
            slot.SetTimerTrigger(timerTrigger);
        (slot.Completed, slot.Id, slot.TaskId, slot.Content) = (completed, id, taskId, content);
        slot.OnClick += DoClick;
        slot.onDirty = OnReCreate;
        slot.Node.Name = $"Speaker{taskId}";
        _slotDict[id] = slot;
        // The first speaker gets the bubble at once, without a tap.
        if (firstTask)
            UpdateTask?.Invoke(taskId, type, slot.Node);
    }

    public void Clear()
    {
        foreach (var slot in _slotDict.Values)
        {
            slot.OnClick -= DoClick;
            slot.Node.Destroy();
        }

        _slotDict.Clear();
    }

    /// <summary>
    /// Clearing comes first because OnCreate would otherwise skip the ids still in the dictionary
    /// and leave the old speakers standing.
    /// </summary>
    public void OnReCreate()
    {
        Clear();
        Model.Recreate();
    }

    public void DoClick(EType type, int taskId, int id)
    {
        // A tap from a speaker that is no longer listed is dropped before StoryView could build
        // the panel for it.
        if (Find(type, taskId) is null)
            return;
        StoryView.Model.OnControllerDelegate?.Invoke(id, _slotDict.Count);
    }

    /// <summary>
    /// The id is a page position; a position without a speaker changes nothing. Otherwise the panel
    /// and the bubble move to the same task together.
    /// </summary>
    public void DoUpdatePage(int id)
    {
        if (FindByIndex(id) is not { } slot)
            return;
        StoryView.Model.DoUpdate(slot.taskType, slot.TaskId);
        UpdateDialogTaskDesc(true, slot.TaskId, slot.taskType, slot.Node);
    }

    public void DoDeleteTask(EType type, int taskId)
    {
        if (Find(type, taskId) is not { } slot)
            return;
        slot.OnClick -= DoClick;
        slot.Node.Destroy();
        // Removing the last speaker hides the panel. The field is used rather than StoryView, so
        // that a panel never opened is not built just to be hidden.
        if (_slotDict.Remove(slot.Id) && _slotDict.Count == 0)
            story?.Model.OnHide?.Invoke();
        // slot.Id still holds the removed position, and closing that gap keeps the keys usable as
        // page numbers.
        AdjustTask(slot.Id);
    }

    /// <summary>The speakers after a removed one move up by one, so that the ids stay 0 to count − 1.</summary>
    public void AdjustTask(int start)
    {
        // Ascending order matters, as each slot moves into the place just freed: after 1 is
        // removed from 0 to 3, 2 becomes 1 and then 3 becomes 2. Descending, 3 would overwrite 2.
        // The list is a copy because the loop changes the dictionary.
        foreach (var id in _slotDict.Keys.Where(id => id > start).Order().ToList())
        {
            var slot = _slotDict[id];
            _slotDict.Remove(id);
            slot.Id = id - 1;
            _slotDict[slot.Id] = slot;
        }
    }

    /// <summary>
    /// Matches on type and task id together, since the type is part of what identifies a task here.
    /// </summary>
    public TaskSpeakerSlotView? Find(EType type, int taskId) =>
        _slotDict.Values.FirstOrDefault(slot => slot.taskType == type && slot.TaskId == taskId);

    public TaskSpeakerSlotView? FindByIndex(int id) => _slotDict.GetValueOrDefault(id);

    public void DestroyById(int id)
    {
        if (!_slotDict.Remove(id, out var slot))
            return;
        slot.OnClick -= DoClick;
        slot.Node.Destroy();
    }

    public TaskSpeakerSlotView? GetFirst() => _slotDict.Values.FirstOrDefault();

    public TaskSpeakerSlotView? GetSlot(EType type) => _slotDict.Values.FirstOrDefault(slot => slot.taskType == type);

    public void UpdateDialogTaskDesc(bool showDialog, int taskId, EType type, Node slot)
    {
        if (showDialog)
            UpdateTask?.Invoke(taskId, type, slot);
    }
}
