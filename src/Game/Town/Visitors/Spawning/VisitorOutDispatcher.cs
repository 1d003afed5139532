using Game.Framework.Pools;
using Game.Town.Grid;
using Game.Town.Visitors.Street;
using Game.Town.Visitors.Tips;
using Game.User.Visiting;
using static Game.Town.Visitors.Spawning.VisitorSpawnManager;

namespace Game.Town.Visitors.Spawning;

/// <summary>Dresses pooled visitors and puts them on the street.</summary>
public sealed class VisitorOutDispatcher : Component
{
    const float AppearSeconds = .3f;

    // What each arrival would otherwise make anew: the name of a kind's skin (a visitor keeps its growing in itself).
    readonly Dictionary<int, string> skins = [];

    /// <summary>Holds the tip displays.</summary>
    public required PoolManager poolManager { get; init; }

    public required VisitorSpawnManager spawnManager { get; init; }

    public required HotAirBalloonDispatcher[] hotAirBalloonDispatchers { get; init; }

    VisitorSpawnDispatcher Dispatcher => spawnManager.GetDispatcher(EDispatch.Out);

    protected override void OnStart()
    {
        Dispatcher.onDispatch = OnDispatch;
        foreach (var balloon in hotAirBalloonDispatchers)
            balloon.OnCompleted += ArriveField;
    }

    protected override void OnDestroy()
    {
        Dispatcher.onDispatch = null;
        foreach (var balloon in hotAirBalloonDispatchers)
            balloon.OnCompleted -= ArriveField;
    }

    void ArriveField(int passengers)
    {
        Dispatcher.IncreaseMember(passengers);
        spawnManager.GetDispatcher(EDispatch.In).IncreaseMember(passengers);
    }

    bool OnDispatch()
    {
        if (spawnManager.GetVisitor(CurrentPlayer.Instance.GetPlayer().GetPlayerInfo().Level) is not { } kind)
            return false;
        Create(kind);

        // Once a balloon has opened the flow, the street fills by itself.
        Dispatcher.IncreaseMember(1);
        return true;
    }

    void Create(int kind)
    {
        var spawn = Dispatcher.VisitorSpawn;
        var pooled = spawn.ObjectPool.Borrow();
        var visitor = GetBlackboard(pooled);
        var display = visitor.DisplayController!;
        display.Hide();
        display.Attach(visitor.Node.Get<VisitorDisplayDummy>().dummy);
        display.SetVisitor(visitor.VisitorMc);

        (visitor.VisitorId, visitor.Avatar) = (pooled.Id, kind);
        if (!skins.TryGetValue(kind, out var skin))
            skins[kind] = skin = $"{kind}";
        visitor.VisitorMc.ChangeSkin(skin);
        visitor.VisitorMc.DoReset();
        visitor.DoStart();

        visitor.Node.LocalPosition = CustomTileManager.Instance.GetTile(spawn.row, spawn.col)!.position;
        if (visitor.Appearing is { IsKilled: false } grow)
            grow.Restart();
        else
            visitor.Appearing = visitor.Node.TweenScale(spawn.scale, AppearSeconds).From(0).Ease(Ease.OutBack);
        visitor.Agent.SetStartPosition(spawn.row, spawn.col);
    }

    /// <summary>A pooled visitor gets its tip display and its number on first use, and keeps both.</summary>
    VisitorBlackboard GetBlackboard(PoolEntity pooled)
    {
        var visitor = pooled.Node.Get<VisitorBlackboard>();
        if (visitor.DisplayController is null)
            Equip(visitor, pooled);
        return visitor;
    }

    // Apart from the lookup above, whose every call would otherwise make the closure below.
    void Equip(VisitorBlackboard visitor, PoolEntity pooled)
    {
        var display = poolManager.GetObjectPoolByName(VisitorDisplayController.PoolName).Borrow()
            .Node.Get<VisitorDisplayController>();
        pooled.Id = Dispatcher.Find();
        visitor.DisplayController = display;
        visitor.ExitAction = () =>
        {
            display.Detach();
            display.Hide();
            Dispatcher.ReturnNumber(pooled.Id);
        };
    }
}
