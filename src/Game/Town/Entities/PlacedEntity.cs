using Engine.Collision;
using Game.Data.Buildings;
using Game.Data.Catalogue;
using Game.Framework.CameraControl;
using Game.Framework.Pointer;
using Game.Town.Grid;
using Game.Town.Placement;
using Game.Town.Root;
using Game.UI.Clips;
using Game.User.Town;

namespace Game.Town.Entities;

/// <summary>What every object on the grid has: a record, a footprint, a facing and a box that takes the pointer.</summary>
public abstract class PlacedEntity : Component, IBuildingEntity
{
    public const string BuildingLayer = "Building";
    public const string CreateModeLayer = "CreateMode";

    /// <summary>Behind every row of the map.</summary>
    const float FloorPieceDepth = 1;

    readonly ClickIsOverUI clickIsOverUI = new();

    // A press on a widget that closes at once, such as the check panel's buttons, must not land on what lay under it.
    bool pressedOnTown;

    /// <summary>The longest way of the pointer, between press and release, that is still a tap.</summary>
    public float distance { get; init; } = 10;

    public bool CanDrag { get; set; }

    public Node EntitySceneObject => field ??= Node.Child(SnapToGrid.BuildingEntity);

    /// <summary>None while the object is being bought.</summary>
    protected IBuildingCreatorRecord? BuildObjectDef { get; private set; }

    protected CustomMovieClip MovieClip => field ??= Node.Get<CustomMovieClip>();

    protected PanZoomCameraHandler? MainCamera { get; private set; }

    /// <summary>Handed over together with the record.</summary>
    protected BuildingWorldSpaceCanvas WorldSpaceCanvas { get; private set; } = null!;

    protected SnapToGrid Placement { get; private set; } = null!;

    protected int AnchorTile { get; set; }

    /// <summary>The pointer's position at the last press.</summary>
    protected Vector2 MovePos { get; private set; }

    protected bool PointerStayed => Vector2.Distance(Input.Position, MovePos) <= distance;

    /// <summary>No screen, widget, blocker or carried object stands between the pointer and the town.</summary>
    protected bool IsReachable =>
        GameRoom.IsOnTop && (tapped || !clickIsOverUI.IsPointerOverUIObject()) && !IsCreateMode()
        && !Placement.CheckPanel.IsShow();

    // A click on what floats over the object is over a widget by its nature.
    bool tapped;

    protected static bool IsAtHome => CurrentPlayer.Instance.IsMe();

    BuildDef Definition => GoodsManager.Instance.GetBuildDef(GetGoodsId());

    List<int> TileRange { get; set; } = [];

    (int Row, int Col) Place { get; set; }

    public int GetId() => BuildObjectDef?.Id ?? 0;

    public int GetGoodsId() => BuildObjectDef?.GoodsId ?? 0;

    public IBuildingCreatorRecord GetBuildingCreatorRecord() =>
        BuildObjectDef ?? throw new InvalidOperationException($"{Node.Path} has no record.");

    public int GetRow() => Place.Row;

    public int GetCol() => Place.Col;

    public int GetAnchorTile() => AnchorTile;

    public List<int> GetTileRange() => TileRange;

    public void ClearTile() => TileRange = [];

    public Collider GetBoxCollider2D() => Node.Get<Collider>();

    public CustomMovieClip GetMovieClip() => MovieClip;

    public Node Target() => Node;

    public int Mirror() => GetFlipX() <= -1 ? 1 : -1;

    public virtual float GetFlipX() => MovieClip.GetScaleX();

    public virtual void SetFlipX(float value)
    {
        var box = GetBoxCollider2D();
        if (value * GetFlipX() < 0)
            box.Offset = box.Offset with { X = -box.Offset.X };
        MovieClip.SetScaleX(value);
    }

    public void SetCamera(PanZoomCameraHandler camera) => MainCamera = camera;

    public void SetBuildingWorldSpaceCanvas(BuildingWorldSpaceCanvas canvas, SnapToGrid snapToGrid) =>
        (WorldSpaceCanvas, Placement) = (canvas, snapToGrid);

    public void SetData(IBuildingCreatorRecord record)
    {
        BuildObjectDef = record;
        CanDrag = Definition.CanModify == 1;
    }

    public void DragEnable(bool value) => Node.LocalPosition = new Vector3(0, -2 * GetBoxCollider2D().Bounds.Center.Y, 0);

    public void UpdateTilePosition(int layerId, int r, int c, int rowRange, int colRange, int mirror)
    {
        var tiles = CustomTileManager.Instance;
        TileRange = TileRangeFactory.Create(r, c, rowRange, colRange, mirror);

        // Carried along the map's upper edge, a footprint hangs over it: it stands on the last of its tiles on the map.
        CustomDynamicTile? anchor = null;
        foreach (var id in TileRange)
        {
            if (tiles.GetTile(id) is { } tile && (anchor is null || id > anchor.id))
                anchor = tile;
        }

        if (anchor is not null)
            (Place, AnchorTile) = ((anchor.row, anchor.col), anchor.id);
    }

    /// <summary>Takes the footprint from the record.</summary>
    public void UpdateCoordinate()
    {
        var record = GetBuildingCreatorRecord();
        StandAt(record.Row, record.Col);
    }

    /// <summary>Stands on the bottom corner of the footprint, at the depth of its widest row.</summary>
    public void ResetPosition()
    {
        var (tiles, size) = (CustomTileManager.Instance, Definition.RowSize);
        var anchor = tiles.GetTile(AnchorTile)!;
        var widest = tiles.GetTile(TileRange.ElementAtOrDefault(size * (size + 1) / 2 - 1)) ?? anchor;
        Node.Position = anchor.position with { Z = Definition.Floor ? FloorPieceDepth : widest.position.Z };
        Node.OnLayer(BuildingLayer);
    }

    /// <summary>Whether the town's blocker lies under the pointer.</summary>
    public bool IsCreateMode() =>
        MainCamera is not null
        && Physics.At(MainCamera.ScreenPointToRay(Input.Position), LayerMask.Of(CreateModeLayer)) is not null;

    protected void StandAt(int row, int col)
    {
        var record = GetBuildingCreatorRecord();
        UpdateTilePosition(record.LayerId, row, col, Definition.RowSize, Definition.ColSize, record.Mirror);
    }

    protected override void OnCreate()
    {
        var box = GetBoxCollider2D();
        box.Pressed += () =>
        {
            MovePos = Input.Position;
            pressedOnTown = BuildObjectDef is not null && IsReachable;
            if (BuildObjectDef is not null)
                OnPress();
        };
        box.Released += () =>
        {
            if (BuildObjectDef is not null && pressedOnTown)
                OnRelease();
            pressedOnTown = false;
        };
    }

    /// <summary>What a click on the object does, for what floats over it and is clicked in its place.</summary>
    public void Tap()
    {
        tapped = true;
        try
        {
            if (BuildObjectDef is null || !IsReachable)
                return;
            MovePos = Input.Position;
            OnRelease();
        }
        finally
        {
            tapped = false;
        }
    }

    protected virtual void OnPress()
    {
    }

    protected abstract void OnRelease();
}
