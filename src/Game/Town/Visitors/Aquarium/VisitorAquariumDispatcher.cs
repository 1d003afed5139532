using Game.Framework.Pools;
using Game.Town.Visitors.Spawning;

namespace Game.Town.Visitors.Aquarium;

/// <summary>
/// Sends the town's visitors into an open aquarium, as the town's inside dispatcher lets them: each appears at the start
/// point in grey, as if seen through the water, and walks towards the end point.
/// </summary>
public sealed class VisitorAquariumDispatcher : Component
{
    const string Tint = "727272FF";

    readonly Dictionary<int, PoolEntity> _entities = [];
    Color _color;
    VisitorSpawnManager? _spawnManager;
    VisitorSpawnDispatcher? _spawnDispatcher;

    /// <summary>Off, a dispatch creates nobody; the town still counts the visitor as sent.</summary>
    public bool enable { get; init; } = true;

    public required Node startPoint { get; init; }

    public required Node endPoint { get; init; }

    public float scale { get; init; } = 1;

    /// <summary>The bubbles that the visitors speak in.</summary>
    public required PoolManager bubbles { get; init; }

    public IReadOnlyDictionary<int, PoolEntity> Entities => _entities;

    protected override void OnStart()
    {
        _color = GameUtils.HexToColor(Tint);
        _spawnManager = VisitorSpawnManager.Existing;
        if (_spawnManager is null)
            return;
        _spawnDispatcher = _spawnManager.GetDispatcher(VisitorSpawnManager.EDispatch.In);
        _spawnDispatcher.onDispatch = OnDispatch;
    }

    protected override void OnDestroy()
    {
        if (_spawnDispatcher is { IsDestroyed: false } dispatcher && dispatcher.onDispatch == OnDispatch)
            dispatcher.onDispatch = null;
    }

    /// <summary>One more visitor comes in. Answers whether the town should count it as out.</summary>
    public bool OnDispatch()
    {
        if (!enable)
            return true;
        var level = CurrentPlayer.Instance.GetPlayer().GetPlayerInfo().Level;
        if (_spawnManager!.GetVisitor(level) is not { } kind)
            return false;
        var entity = _spawnDispatcher!.VisitorSpawn.ObjectPool.Borrow();
        var id = _spawnDispatcher.Find();
        var board = entity.Node.Get<VisitorInBlackboard>();
        board.GoodsId = kind;
        board.visitorMc.ChangeSkin(kind.ToString());
        board.visitorMc.ChangeColor(_color);
        board.SetEndDummy(endPoint);
        board.Bubbles = bubbles;
        (board.TaskId, board.VisitorId) = (VisitorInBlackboard.DoMove, id);
        board.visitorMc.DoReset();

        var node = entity.Node;
        node.Active = true;
        node.SetParent(startPoint.Parent!);
        node.LocalPosition = startPoint.LocalPosition;
        node.Scale = new Vector2(scale);

        // A number freed by a visitor who left may come back with another copy, which must leave with the aquarium too.
        _entities[id] = entity;
        return true;
    }

    /// <summary>The aquarium closes: whoever is still inside leaves with it.</summary>
    public void Clear()
    {
        foreach (var entity in _entities.Values)
        {
            if (entity.IsDestroyed || entity.Node.Get<VisitorInBlackboard>() is not { VisitorId: >= 0 } board)
                continue;
            entity.Node.LocalPosition = endPoint.LocalPosition;
            board.DoReset();
        }

        _entities.Clear();
    }
}
