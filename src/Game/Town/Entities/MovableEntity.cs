using Engine.Figures;
using Game.Framework.EventBus;
using Game.Framework.Sound;
using Game.Town.Creation;
using Game.Town.Grid;
using Game.Tasks.Tutorial;
using Game.Town.Placement;
using Game.Town.Root;
using Game.Town.Visitors.Influence;

namespace Game.Town.Entities;

/// <summary>An opened building, producer or decoration: the player can lift it and put it down elsewhere.</summary>
public abstract class MovableEntity : PlacedEntity, IPlayAudio, IEnableSkeletonAnimation
{
    /// <summary>The anchor of a lifted object lies this many rows down, where there is no tile.</summary>
    const int LiftedRow = 100000;

    BuildCacheStruct beforeMove;

    public event Action? onPlayClick;

    public event Action? onPlayCollection;

    public event Action? onPickUp;

    /// <summary>It was put down, in a new place or back in its old one.</summary>
    public event Action? onPickDown;

    /// <summary>It is lifted for moving.</summary>
    public bool ModifyMode { get; private set; }

    protected BuildingInputController InputController => WorldSpaceCanvas.GetBuildingInputController();

    public void DoPlayClick() => onPlayClick?.Invoke();

    public void DoPlayCollection() => onPlayCollection?.Invoke();

    public void SetSkeletonAnimation(float timeScale)
    {
        if (timeScale > 0)
            return;
        foreach (var figure in Node.FindAllBelow<Figure>())
            figure.Frozen = true;
    }

    /// <summary>Lifts this object, if it is the one meant, and hands it to the placement.</summary>
    public void OnModify(int hashCode)
    {
        if (hashCode != GetHashCode() || ModifyMode || BuildObjectDef is null)
            return;

        // A long press begun just before the tutorial's shade came up must not leave the newcomer carrying an object
        // that the shade then keeps from being put down.
        if (NoviceGuideSystem.IsGuiding)
            return;

        beforeMove = new BuildCacheStruct(Node.Parent, GetRow(), GetCol(), Node.Position, AnchorTile, GetFlipX());
        ModifyMode = true;
        AnchorTile = CustomTileManager.Instance.MaxWidth * LiftedRow;
        InfluenceMap.Instance.Unregister(this, initBlock: true);
        Notification.Post(new SnapToGridModifyEvent(this)
        {
            Go = Node,
            Id = BuildObjectDef.Id,
            Deco = GoodsConverter.IsDeco(BuildObjectDef.GoodsId),
            Callback = ResetBuilding,
        });
        onPickUp?.Invoke();
    }

    /// <param name="dirty">The move was confirmed, and the record already holds the new facing and floor.</param>
    public void ResetBuilding(bool dirty)
    {
        Node.SetParent(beforeMove.Parent);
        (AnchorTile, Node.Position) = (beforeMove.AnchorTileStr, beforeMove.Position);
        if (dirty)
        {
            StandAt(GetRow(), GetCol());
        }
        else
        {
            SetFlipX(beforeMove.ScaleX);
            StandAt(beforeMove.Row, beforeMove.Col);
        }

        ResetPosition();
        MovieClip.ChangeColor(Color.White);
        ModifyMode = false;
        InfluenceMap.Instance.Register(this);
        Notification.Post(new DisplayEvent(this) { Active = false });
        onPickDown?.Invoke();
        BuildingCreatorHandler.CheckBuildStatus(this);
        OnPutDown();
    }

    /// <summary>Runs once the object stands again, at its new place or its old one.</summary>
    protected virtual void OnPutDown()
    {
    }

    protected override void OnStart()
    {
        if (BuildObjectDef is not null)
            InputController.OnCompleted += OnModify;
    }

    protected override void OnDestroy()
    {
        if (BuildObjectDef is not null)
            InputController.OnCompleted -= OnModify;
    }

    /// <summary>In the edit mode a click lifts the object; outside it, a long press.</summary>
    protected override void OnPress()
    {
        if (!CanDrag || !IsAtHome || !IsReachable || ModifyMode)
            return;

        if (!GameRoom.Instance.IsBuildingEditorMode())
        {
            if (!Placement.Active)
                InputController.Show(this, BuildingInputController.EMode.Press);
        }
        else if (!Placement.Running)
        {
            InputController.Show(this, BuildingInputController.EMode.Click);
        }
    }
}
