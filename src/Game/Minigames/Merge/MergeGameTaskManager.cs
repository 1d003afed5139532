using Game.Data.Queries.Merge;
using Game.User.Merge;

namespace Game.Minigames.Merge;

/// <summary>
/// The orders on show: the first open orders of the player's list, how many of each wanted item the board holds, and the
/// hand-in, which flies the items to the order and takes them off the board once the server has paid.
/// </summary>
public sealed class MergeGameTaskManager : Component
{
    readonly List<MergeGameTaskData> _activeTasks = [];
    Player? _player;
    int _gameMode;
    int _passId;
    MergeGameRequestHandler? _mergeGameRequestHandler;

    public int maxActiveTasks { get; init; } = 3;
    public float flyDuration { get; init; } = .5f;

    public required GridManager _gridManager { get; init; }

    /// <summary>The screen's layers: handed-in items fly in the one above the whole board.</summary>
    public required UILayerManager uiLayerManager { get; init; }

    /// <summary>The board's templates.</summary>
    public ObjectRepository? repository { get; init; }

    public event Action<List<MergeGameTaskData>>? OnActiveTasksUpdated;
    public event Action<MergeGameTaskData, Dictionary<MergeGameTaskData.RequiredGoods, int>>? OnTaskStateUpdated;
    public event Action<MergeGameTaskData>? OnTaskCompleted;
    public event Action? OnTaskClaim;

    /// <summary>Told false when items start to fly and true when the order is done.</summary>
    public Action<bool>? OnFlying { get; set; }

    PlayerMergeGameTaskController Orders => _player!.GetController<PlayerMergeGameTaskController>();

    public void Initialize(Player player, int gameMode, int passId, MergeGameRequestHandler handler)
    {
        (_player, _gameMode, _passId, _mergeGameRequestHandler) = (player, gameMode, passId, handler);
        FillActiveTasks();
    }

    public List<MergeGameTaskData> GetActiveTasks() => [.. _activeTasks];

    public Dictionary<MergeGameTaskData.RequiredGoods, int> GetTaskState(MergeGameTaskData order) =>
        _activeTasks.Contains(order) ? CheckTaskState(order) : [];

    /// <summary>The open orders of the player's list, as far as the tables know them; an unknown order is skipped.</summary>
    public void FillActiveTasks()
    {
        _activeTasks.Clear();
        if (!Orders.ContainsByGameMode(_gameMode))
            return;
        var table = FileManager.Instance.GetDataController<MergePuzzleOrderTableController>();
        var required = FileManager.Instance.GetDataController<MergePuzzleOrderRequiredController>();
        var items = FileManager.Instance.GetDataController<MergePuzzleItemController>();
        foreach (var orderId in Orders.GetOrderIds(_gameMode))
        {
            if (_activeTasks.Count >= maxActiveTasks)
                break;
            try
            {
                var row = table.Get(orderId);
                var order = new MergeGameTaskData
                {
                    TaskId = row.Id,
                    OrderId = orderId,
                    RewardId = row.GoodsId,
                    RewardCount = row.CountValue,
                    Exp = row.Exp,
                    Name = row.Name,
                };
                foreach (var need in required.Get(orderId))
                {
                    var item = items.GetById(need.ItemId);
                    order.Targets.Add(new(item.GoodsId, need.CountValue, item.TableId, item.LevelId));
                }

                _activeTasks.Add(order);
            }
            catch (KeyNotFoundException fault)
            {
                Log.Warning($"Order {orderId} is skipped: {fault.Message}");
            }
        }
    }

    /// <summary>How many items of each wanted kind the board holds; spawners and boxed items do not count.</summary>
    public Dictionary<MergeGameTaskData.RequiredGoods, int> CheckTaskState(MergeGameTaskData order)
    {
        var state = order.Targets.Distinct().ToDictionary(target => target, _ => 0);
        foreach (var (_, item) in _gridManager.Occupied().Where(pair => pair.Item.CanBeMerged()))
        {
            foreach (var target in state.Keys.ToList().Where(target => IsItemMatch(target.TableId, target.LevelId, item.TableId, item.Level)))
                state[target]++;
        }

        return state;
    }

    public static bool IsItemMatch(int tableId, int levelId, int otherTable, int otherLevel) => tableId == otherTable && levelId == otherLevel;

    public bool IsComplete(MergeGameTaskData order) => CheckTaskState(order) is var state
        && order.Targets.All(target => state.GetValueOrDefault(target) >= target.Count);

    public void TrySubmitTask(MergeGameTaskData order, Vector3 target, Action onComplete)
    {
        if (!_activeTasks.Contains(order))
        {
            Log.Warning("[MergeGameTaskManager] that order is not on show");
            onComplete();
            return;
        }

        if (!IsComplete(order))
            return;
        _mergeGameRequestHandler!.SendFishTask(() => Fly(order, target, onComplete), order.OrderId, _passId);
        OnTaskClaim?.Invoke();
    }

    public void OnStageItemsChanged()
    {
        foreach (var order in _activeTasks.ToList())
            OnTaskStateUpdated?.Invoke(order, CheckTaskState(order));
    }

    public void CompleteTask(MergeGameTaskData order)
    {
        Orders.RemoveOrderId(_gameMode, order.OrderId);
        _activeTasks.Remove(order);
        OnTaskCompleted?.Invoke(order);
        FillActiveTasks();
        After(.3f, () => OnActiveTasksUpdated?.Invoke(GetActiveTasks()));
    }

    /// <summary>Runs when the server has paid: the wanted items fly to the order and leave the board.</summary>
    void Fly(MergeGameTaskData order, Vector3 target, Action onComplete)
    {
        var chosen = new List<Coord>();
        foreach (var need in order.Targets)
        {
            chosen.AddRange(_gridManager.Occupied()
                .Where(pair => pair.Item.CanBeMerged() && !chosen.Contains(pair.Cell) && IsItemMatch(need.TableId, need.LevelId, pair.Item.TableId, pair.Item.Level))
                .Take(need.Count).Select(pair => pair.Cell));
        }

        foreach (var cell in chosen)
        {
            var item = _gridManager.GetItemAt(cell)!;
            uiLayerManager.MoveToLayer(UILayerManager.UILayer.Effect, item.Node);
            item.FlyTo(target, flyDuration);
        }

        OnFlying?.Invoke(false);
        After(flyDuration, () =>
        {
            foreach (var cell in chosen)
                _gridManager.Remove(cell);

            CompleteTask(order);
            onComplete();
            OnStageItemsChanged();
            OnFlying?.Invoke(true);
        });
    }
}
