using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Minigames.Merge;

/// <summary>What the board and the orders looked like at one moment. Its members are settable, so that one that the text leaves out keeps its default when read.</summary>
public sealed class GameStateData
{
    public Dictionary<string, string> GridState { get; set; } = [];
    public List<string> TaskState { get; set; } = [];
}

/// <summary>
/// Watches the board and the orders, and once they have been quiet for a while after a change, logs a snapshot of them.
/// </summary>
public sealed class GameStateMonitor : Component
{
    public float saveDelay { get; init; } = 5;
    public GridManager? _gridManager { get; set; }
    public MergeGameTaskManager? _taskManager { get; set; }

    float _timeSinceLastChange;
    bool _hasPendingChanges;
    Dictionary<string, string> _lastGridState = [];
    List<string> _lastTaskState = [];

    public bool HasPendingChanges => _hasPendingChanges;

    protected override void OnStart()
    {
        _gridManager ??= Node.FindBelow<GridManager>();
        _taskManager ??= Node.FindBelow<MergeGameTaskManager>();
        if (_gridManager is null || _taskManager is null)
        {
            Log.Warning(_gridManager is null ? "[GameStateMonitor] no GridManager in the scene" : "[GameStateMonitor] no TaskManager in the scene");
            Enabled = false;
            return;
        }

        _gridManager.OnGridChanged += OnChanged;
        _taskManager.OnTaskStateUpdated += OnTaskState;
        _taskManager.OnTaskCompleted += OnTask;
        _taskManager.OnActiveTasksUpdated += OnTasks;
    }

    protected override void OnDestroy()
    {
        if (_gridManager is not null)
            _gridManager.OnGridChanged -= OnChanged;
        if (_taskManager is null)
            return;
        _taskManager.OnTaskStateUpdated -= OnTaskState;
        _taskManager.OnTaskCompleted -= OnTask;
        _taskManager.OnActiveTasksUpdated -= OnTasks;
    }

    void OnTaskState(MergeGameTaskData _, Dictionary<MergeGameTaskData.RequiredGoods, int> __) => OnChanged();

    void OnTask(MergeGameTaskData _) => OnChanged();

    void OnTasks(List<MergeGameTaskData> _) => OnChanged();

    void OnChanged()
    {
        var (grid, tasks) = (GridSnapshot(_gridManager!), TaskSnapshot(_taskManager!));
        if (!Differs(grid, tasks, _lastGridState, _lastTaskState))
            return;
        (_timeSinceLastChange, _hasPendingChanges, _lastGridState, _lastTaskState) = (0, true, grid, tasks);
    }

    protected override void OnUpdate()
    {
        if (!_hasPendingChanges)
            return;
        _timeSinceLastChange += Time.Delta;
        if (_timeSinceLastChange < saveDelay)
            return;
        _hasPendingChanges = false;
        var state = new GameStateData { GridState = _lastGridState, TaskState = _lastTaskState };
        Log.Info("[GameStateMonitor] board state: " + JsonSerializer.Serialize(state, BoardStateJson.Default.GameStateData));
    }

    /// <summary>Each occupied cell in reading order, as its item's chain and level.</summary>
    public static Dictionary<string, string> GridSnapshot(GridManager grid) =>
        grid.Occupied().Where(pair => pair.Item.itemData is not null)
            .OrderBy(pair => pair.Cell.y).ThenBy(pair => pair.Cell.x)
            .ToDictionary(pair => $"{pair.Cell.x}_{pair.Cell.y}", pair => $"{pair.Item.TableId}_{pair.Item.Level}");

    /// <summary>Each active order with, for each item it asks for, how many are on the board.</summary>
    public static List<string> TaskSnapshot(MergeGameTaskManager orders) => [.. orders.GetActiveTasks().Select(order =>
    {
        var state = orders.GetTaskState(order);
        return $"Task_{order.TaskId}" + string.Concat(order.Targets.Select(target =>
            $"_{target.TableId}_{target.LevelId}_{state.GetValueOrDefault(target)}"));
    })];

    public static bool Differs(
        Dictionary<string, string> grid, List<string> tasks, Dictionary<string, string> lastGrid, List<string> lastTasks) =>
        grid.Count != lastGrid.Count
        || grid.Any(cell => !lastGrid.TryGetValue(cell.Key, out var last) || last != cell.Value)
        || !tasks.SequenceEqual(lastTasks);
}

[JsonSerializable(typeof(GameStateData))]
sealed partial class BoardStateJson : JsonSerializerContext;
