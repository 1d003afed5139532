using Game.Data.Tasks;
using Game.Framework.Pools;
using Game.Tasks.Lists;
using Game.Town.Avatars;
using Game.Town.Paths;
using Game.Town.Visitors.Influence;
using Game.Town.Visitors.Spawning;
using Game.Town.Visitors.Tips;
using Game.User.Tasks;

namespace Game.Town.Visitors.Street;

/// <summary>What the tasks of a street visitor share, and the beginning and end of its visit.</summary>
public sealed class VisitorBlackboard : Component
{
    /// <summary>Keeps a walker in front of what stands in its own row.</summary>
    public static Vector3 ZDeath => new(0, 0, .001f);

    public enum EAction
    {
        Waiting,
        Running,
        Exit,
    }

    public required VisitorMc VisitorMc { get; init; }

    public required Agent Agent { get; init; }

    /// <summary>Runs when the visit ends.</summary>
    public Action? ExitAction { get; set; }

    public VisitorDisplayController? DisplayController { get; set; }

    /// <summary>The spot that the visitor holds, on the way to it or standing on it.</summary>
    public BuildingTileDummy? PathDummy { get; private set; }

    public BuildingTargetController TargetController { get; } = new();

    /// <summary>Its number with the dispatcher.</summary>
    public int VisitorId { get; set; }

    /// <summary>Its kind, a goods id.</summary>
    public int Avatar { get; set; }

    public EAction CurrentAction { get; set; }

    /// <summary>Its growing in as it arrives, kept for the next arrival of this pooled copy.</summary>
    public Tween? Appearing { get; set; }

    public GridPoint EndPoint { get; private set; }

    public string CurrentDirection { get; set; } = CustomMath.R;

    public string CurrentStatusName { get; set; } = "";

    public string GetCurrentStateName() => Townsfolk.ClipName(CurrentStatusName, CurrentDirection);

    public void DoStart() => CurrentAction = EAction.Running;

    public void TakeSpot(BuildingTileDummy spot)
    {
        (PathDummy, EndPoint, spot.Borrow) = (spot, new GridPoint(spot.Col(), spot.Row()), true);
        TargetController.Add(spot.GoodsId);
    }

    public void ReturnSpot()
    {
        PathDummy?.Borrow = false;
        PathDummy = null;
    }

    /// <summary>Turns to the building at whose spot the visitor stands.</summary>
    public void FaceSpot()
    {
        if (PathDummy is null)
            return;
        CurrentDirection = PathDummy.AnchorX <= Node.LocalPosition.X ? CustomMath.L : CustomMath.R;
        VisitorMc.SetAnimation(GetCurrentStateName(), loop: false);
    }

    /// <summary>Reports a clicked visitor whom a story task asks for, and sends it home.</summary>
    public void ExecuteTask()
    {
        var player = Player.Instance;
        if (!MainTaskObject.IsExecuteTask(player.Get<PlayerMainTaskRecord>(), player.GetLevel(), Avatar))
            return;
        TaskSender.SendTargetFind(player.NinId, Avatar);
        ForceExit();
    }

    public void ForceExit()
    {
        TargetController.Clear();
        ReturnSpot();
        ExitAction?.Invoke();
        var pooled = Node.Get<PoolEntity>();
        pooled.ObjectPool!.ReturnObject(pooled, busy: false);
        DoReset();
    }

    public void DoReset()
    {
        Agent.End();
        var dispatcher = VisitorSpawnManager.Instance.GetDispatcher(VisitorSpawnManager.EDispatch.Out);
        dispatcher.Decrease();
        dispatcher.ReturnNumber(VisitorId);
        Node.Active = false;
    }

    protected override void OnCreate() => VisitorMc.onUp += ExecuteTask;
}
