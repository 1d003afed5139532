namespace Game.Minigames.Merge;

/// <summary>An order of the board's own list: items to have on the board, and what it pays.</summary>
public sealed class TaskData
{
    public int taskId { get; init; }
    public int rewardId { get; init; }
    public string rewardIcon { get; init; } = "";
    public int rewardCount { get; init; }
    public string description { get; init; } = "";
    public List<TaskTarget> targets { get; init; } = [];

    public int TaskId => taskId;
    public string RewardIcon => rewardIcon;
    public int RewardCount => rewardCount;
    public string Description => description;
    public List<TaskTarget> Targets => targets;
}

/// <summary>One kind of item an order asks for, and how many. Two targets of one kind stay two entries of an order's state.</summary>
public sealed class TaskTarget(ItemData targetItem, int targetCount = 1)
{
    public ItemData targetItem { get; } = targetItem;
    public int targetCount { get; } = targetCount;
}

/// <summary>What a list of orders offers to its display.</summary>
public interface ITaskManager
{
    event Action<List<TaskData>>? OnActiveTasksUpdated;
    event Action<TaskData, Dictionary<TaskTarget, int>>? OnTaskStateUpdated;
    event Action<TaskData>? OnTaskCompleted;

    List<TaskData> GetActiveTasks();

    Dictionary<TaskTarget, int> GetTaskState(TaskData task);

    void TrySubmitTask(TaskData task, Vector3 target, Action onComplete);

    void OnStageItemsChanged();
}

/// <summary>
/// The board engine's own order list, which stands apart from the game's orders: it counts the items on the board for
/// each active order, and a submitted order flies its items off the board.
/// </summary>
public sealed class TaskManager : Component, ITaskManager
{
    public List<TaskData> taskPool { get; init; } = [];
    public int maxActiveTasks { get; init; } = 3;
    public float flyDuration { get; init; } = .5f;
    public UILayerManager? uiLayerManager { get; init; }
    public GridManager? _gridManager { get; set; }

    public event Action<List<TaskData>>? OnActiveTasksUpdated;
    public event Action<TaskData, Dictionary<TaskTarget, int>>? OnTaskStateUpdated;
    public event Action<TaskData>? OnTaskCompleted;

    List<TaskData> _availableTasks = [];
    List<TaskData> _activeTasks = [];

    public IReadOnlyList<TaskData> TaskPool => taskPool;

    /// <summary>Sets the list up; orders are made active by whoever owns the list.</summary>
    public void DoAwake()
    {
        _availableTasks = [.. taskPool];
        _activeTasks = [];
        _gridManager ??= Node.FindAbove<GridManager>() ?? Node.FindBelow<GridManager>();
        if (_gridManager is null)
            Log.Warning("[TaskManager] no GridManager in the scene");
        FillActiveTasks();
    }

    /// <summary>Makes an order of the pool active; the list itself never does.</summary>
    public void Activate(TaskData task)
    {
        if (_availableTasks.Remove(task) && _activeTasks.Count < maxActiveTasks)
            _activeTasks.Add(task);
        FillActiveTasks();
    }

    void FillActiveTasks()
    {
        OnActiveTasksUpdated?.Invoke(_activeTasks);
        OnStageItemsChanged();
    }

    public List<TaskData> GetActiveTasks() => [.. _activeTasks];

    public Dictionary<TaskTarget, int> GetTaskState(TaskData task) => _activeTasks.Contains(task) ? CheckTaskState(task) : [];

    /// <summary>How many of each target are on the board, whatever their locks, spawners included.</summary>
    public Dictionary<TaskTarget, int> CheckTaskState(TaskData task)
    {
        var state = task.targets.ToDictionary(target => target, _ => 0);
        foreach (var item in GetAllItemsOnStage().Values)
        {
            foreach (var target in task.targets)
            {
                if (item.itemData is { } data && IsItemMatch(target.targetItem, data))
                    state[target]++;
            }
        }

        return state;
    }

    public void OnStageItemsChanged()
    {
        foreach (var task in _activeTasks.ToArray())
            OnTaskStateUpdated?.Invoke(task, CheckTaskState(task));
    }

    public void TrySubmitTask(TaskData? task, Vector3 target, Action onComplete)
    {
        if (task is null || !_activeTasks.Contains(task))
        {
            Log.Warning("[TaskManager] the order is not among the active ones");
            onComplete();
            return;
        }

        var state = CheckTaskState(task);
        if (task.targets.FirstOrDefault(wanted => state[wanted] < wanted.targetCount) is { } missing)
        {
            Log.Warning($"[TaskManager] order {task.description} is short of {missing.targetItem.itemName} (needs {missing.targetCount}, has {state[missing]})");
            onComplete();
            return;
        }

        StartRoutine(FlyAndComplete(task, target, onComplete));
    }

    IEnumerator<Wait> FlyAndComplete(TaskData task, Vector3 target, Action onComplete)
    {
        // Each target walks the whole board, so two targets of one kind may pick the same item.
        var picked = new List<(Coord Cell, MergeItem Item)>();
        foreach (var wanted in task.targets)
        {
            picked.AddRange(GetAllItemsOnStage()
                .Where(pair => pair.Value.itemData is { } data && IsItemMatch(wanted.targetItem, data) && !pair.Value.IsSpawn && !pair.Value.IsBoxLocked)
                .Take(wanted.targetCount)
                .Select(pair => (pair.Key, pair.Value)));
        }

        foreach (var (_, item) in picked.DistinctBy(pair => pair.Cell))
        {
            uiLayerManager?.MoveToLayer(UILayerManager.UILayer.Effect, item.Node);
            item.FlyTo(target, flyDuration);
        }

        yield return Wait.Seconds(flyDuration);
        foreach (var (cell, item) in picked.DistinctBy(pair => pair.Cell))
        {
            _gridManager?.FreeCell(cell);
            item.Node.Destroy();
        }

        CompleteTask(task);
        onComplete();
        OnStageItemsChanged();
    }

    public void CompleteTask(TaskData task)
    {
        _activeTasks.Remove(task);
        Log.Info("[TaskManager] order completed: " + task.description);
        OnTaskCompleted?.Invoke(task);
        FillActiveTasks();
    }

    /// <summary>Takes an order's items off the board at once, without their flight.</summary>
    public void RemoveItemsForTask(TaskData task)
    {
        foreach (var wanted in task.targets)
        {
            foreach (var (cell, item) in GetAllItemsOnStage()
                         .Where(pair => pair.Value.itemData is { } data && IsItemMatch(wanted.targetItem, data)).Take(wanted.targetCount).ToList())
            {
                _gridManager?.FreeCell(cell);
                item.Node.Destroy();
            }
        }

        OnStageItemsChanged();
    }

    public static string GetTaskTargetsDescription(TaskData task) => string.Join(", ", task.targets.Select(target =>
        $"{target.targetCount} of chain {target.targetItem.tableId} level {target.targetItem.level}"));

    /// <summary>The board's items in reading order.</summary>
    public Dictionary<Coord, MergeItem> GetAllItemsOnStage() => _gridManager is null
        ? []
        : _gridManager.Occupied().OrderBy(pair => pair.Cell.y).ThenBy(pair => pair.Cell.x).ToDictionary(pair => pair.Cell, pair => pair.Item);

    public static bool IsItemMatch(ItemData target, ItemData item) => target.tableId == item.tableId && target.level == item.level;

    public MergeItem? GetItemAt(Coord cell) => _gridManager?.GetItemAt(cell);
}
