/*
 * Keeps a set of order cards in step with the task manager. OnCreate looks up the manager and the
 * template repository, OnStart subscribes to the manager's events and draws the active orders, and
 * OnDestroy unsubscribes. A changed list rebuilds the cards from scratch, a changed state redraws
 * one card, and a completed order takes its card away. These steps share _taskEntries, which maps
 * an order to its live card, so an order must be in it before its progress can be drawn.
 */
namespace Game.Minigames.Merge;

/// <summary>
/// The display of the board's own order list: one card per active order, copied from the board's card template, with
/// each wanted item's progress and a button that hands the order in.
/// </summary>
public sealed class TaskUI : Component
{
    readonly Dictionary<TaskData, TaskUIComponent> _taskEntries = [];
    ObjectRepository? _objectRepository;
    ITaskManager? _taskManager;

    /// <summary>Where the cards go; the display's own object when not given.</summary>
    public Node? list { get; init; }

    public IReadOnlyDictionary<TaskData, TaskUIComponent> Entries => _taskEntries;

    protected override void OnCreate()
    {
        _objectRepository = Node.FindAbove<ObjectRepository>() ?? Node.Scene?.Root.FindBelow<ObjectRepository>();
        _taskManager = Node.FindAbove<TaskManager>() ?? Node.Scene?.Root.FindBelow<TaskManager>();
    }

    protected override void OnStart()
    {
        // Both are needed before anything is subscribed: the manager supplies the orders and the
        // repository supplies the cards.
        if (_taskManager is null || _objectRepository is null)
        {
            Log.Warning(_taskManager is null ? "[TaskUI] no order list in the scene" : "[TaskUI] no template repository in the scene");
            return;
        }

        _taskManager.OnActiveTasksUpdated += UpdateTaskList;
        _taskManager.OnTaskStateUpdated += UpdateTaskEntry;
        _taskManager.OnTaskCompleted += OnTaskCompleted;
        UpdateTaskList(_taskManager.GetActiveTasks());
    }

    protected override void OnDestroy()
    {
        if (_taskManager is null)
            return;
        _taskManager.OnActiveTasksUpdated -= UpdateTaskList;
        _taskManager.OnTaskStateUpdated -= UpdateTaskEntry;
        _taskManager.OnTaskCompleted -= OnTaskCompleted;
    }

    public void UpdateTaskList(List<TaskData> tasks)
    {
        foreach (var entry in _taskEntries.Values)
            entry.Node.Destroy();
        _taskEntries.Clear();
        foreach (var task in tasks)
        {
            if (_objectRepository?.Clone(ObjectRepository.EObject.TaskUIComponent, makeCopy: true) is not { } copy)
                return;
            copy.SetParent(list ?? Node);
            if (copy.Find<TaskUIComponent>() is not { } entry)
            {
                Log.Error("[TaskUI] the order card template has no TaskUIComponent");
                continue;
            }

            // Stored before the UpdateTaskEntry call below, which finds the card through this
            // dictionary and would otherwise return without drawing.
            _taskEntries[task] = entry;
            entry.SetRewardIcon(null);
            entry.SetRewardCount(0);
            entry.UpdateRequiredRewards(task.Targets);
            // The loop variable is new on each pass, so each button keeps the order of its own
            // card.
            entry.SubmitButton.Clicked = () => OnSubmitButtonClicked(task);
            UpdateTaskEntry(task, _taskManager!.GetTaskState(task));
        }
    }

    public void UpdateTaskEntry(TaskData task, Dictionary<TaskTarget, int> state)
    {
        if (!_taskEntries.TryGetValue(task, out var entry))
            return;
        var slots = entry.RequiredRewards;
        // Starts true and falls to false at the first target that is short: with 3 and 2 wanted
        // and 3 and 1 held, the second test fails and the card stays unlit. A target missing from
        // the state counts as 0.
        var met = true;
        for (var i = 0; i < task.Targets.Count && i < slots.Length; i++)
        {
            var target = task.Targets[i];
            var current = state.GetValueOrDefault(target);
            slots[i].Node.Active = true;
            slots[i].SetIcon(Sprite.Load(target.targetItem.icon));
            slots[i].UpdateDisplay(current, target.targetCount);
            met &= current >= target.targetCount;
        }

        entry.SetEffectLayer(met);
    }

    public void OnTaskCompleted(TaskData task)
    {
        if (_taskEntries.Remove(task, out var entry))
            entry.Node.Destroy();
        Log.Info("[TaskUI] order completed: " + task.Description);
    }

    public void OnSubmitButtonClicked(TaskData task)
    {
        // The card is looked up at the click, for its current position. It is not removed here;
        // that waits for OnTaskCompleted.
        if (_taskEntries.TryGetValue(task, out var entry))
            _taskManager?.TrySubmitTask(task, entry.Node.Position, () => Log.Info("[TaskUI] order handed in: " + task.Description));
    }
}
