using Engine.Behaviours;
using Game.Data.Dialogs;
using Game.Framework.Pools;
using Game.Town.Visitors.Spawning;

namespace Game.Town.Visitors.Aquarium;

/// <summary>What the tasks of a visitor inside an aquarium share: what it does next, whether it has spoken, and where it goes.</summary>
public sealed class VisitorInBlackboard : Component
{
    public const int DoMove = 1;
    public const int DoSpeak = 2;

    VisitorSpawnManager? _spawnManager;

    public int TaskId { get; set; }

    /// <summary>The number that the dispatcher lent this visitor; -1 while it is not out.</summary>
    public int VisitorId { get; set; } = -1;

    public bool HasTalk { get; set; }

    public int GoodsId { get; set; }

    public required VisitorMc visitorMc { get; init; }

    public required PoolEntity poolEntity { get; init; }

    public required BehaviourTree tree { get; init; }

    public string CurrentStatusName { get; set; } = "";

    public string CurrentDirection { get; set; } = "R";

    public ActorDefObject? ActorController { get; private set; }

    /// <summary>Where the visitor heads.</summary>
    public Node? EndDummy { get; private set; }

    /// <summary>The speech bubbles of the aquarium that the visitor is in.</summary>
    public PoolManager? Bubbles { get; set; }

    public void SetEndDummy(Node? target) => EndDummy = target;

    /// <summary>The visit is over: the visitor goes back to its pool, and its number to the dispatcher.</summary>
    public void DoReset()
    {
        var number = VisitorId;
        (HasTalk, TaskId, VisitorId) = (false, 0, -1);
        if (_spawnManager is { IsDestroyed: false } manager)
        {
            manager.Get(VisitorSpawnManager.EId.Id4).ObjectPool.ReturnObject(poolEntity);
            var dispatcher = manager.GetDispatcher(VisitorSpawnManager.EDispatch.In);
            dispatcher.Decrease();
            dispatcher.ReturnNumber(number);
        }

        visitorMc.Node.Active = false;
        tree.Restart();
    }

    protected override void OnCreate()
    {
        _spawnManager = VisitorSpawnManager.Existing;
        ActorController = FileManager.Instance.Get<ActorDefObject>();
    }
}
