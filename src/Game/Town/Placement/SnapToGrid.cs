using Engine.Collision;
using Engine.Figures;
using Game.Data.Buildings;
using Game.Data.Catalogue;
using Game.Framework.EventBus;
using Game.Framework.Pointer;
using Game.Framework.Repositories;
using Game.Town.Entities;
using Game.Town.Grid;
using Game.Town.Root;
using Game.Town.Store;
using Game.UI.Dialogs;
using Game.UI.SceneParts;

namespace Game.Town.Placement;

/// <summary>
/// Carries the object that is being bought, taken out of storage or moved. Its node is the marker that snaps from tile to
/// tile; the object hangs under it, and a confirmation becomes one store command.
/// </summary>
public sealed class SnapToGrid : InputDispatcher
{
    public enum Mode
    {
        Non,
        BuyMode,
        ModifyMode,
        Inventory,
        Remove,
    }

    /// <summary>The name of the child that holds an object's artwork.</summary>
    public const string BuildingEntity = "Entity";
    public const string MaskLayer = "Snap";

    const float SettleSeconds = .1f;

    static readonly TextId NoRoomHere = new(125);
    static readonly LayerMask SnapLayer = LayerMask.Of(MaskLayer);
    // A blocked object is blushed rather than painted over, so that the player still sees what is carried; the cells
    // under it say which tiles are in the way.
    static readonly Color BlockedTint = new(1, .55f, .5f, .9f);

    IBuildingEntity? selectEntity;
    CoordinateObject? footprint;
    Mode currentMode;
    int goodsId;
    int entityId;
    bool deco;
    bool blocked;
    BuildingInfo oldBuildingInfo;
    Action<bool>? onResetBuilding;

    // The artwork follows the pointer freely while the marker snaps; this is where it rests.
    Node? cacheBuildEntity;
    Vector3 cachePosition;

    public required Coordinate coordinate { get; init; }
    public required FootprintCells cells { get; init; }
    public required BuildingWorldSpaceCanvas buildingWorld { get; init; }
    public required BuildingCheckPanel CheckPanel { get; init; }
    public required CameraBoundary cameraBoundary { get; init; }

    /// <summary>The marker's depth, in front of everything that stands in the town.</summary>
    public required float zOffset { get; init; }

    /// <summary>A placement has ended, in whichever way.</summary>
    public Action? onCancel { get; set; }

    /// <summary>Tells whether the object may stand indoors, and whether its tiles are free.</summary>
    public Action<bool, bool>? OnOnActiveInSideSpace { get; set; }

    /// <summary>Tells whether the check panel is shown, and the area that the object may stand in.</summary>
    public Action<bool, int>? OnEditMode { get; set; }

    public Action? onShowCheckPanelAction { get; set; }

    /// <summary>A drag is under way.</summary>
    public bool Active { get; private set; }

    /// <summary>A placed object is being moved.</summary>
    public bool Running { get; private set; }

    public int StoreId { get; private set; }

    public BuildingSlot.EState BuildingSlotState { get; set; }

    /// <summary>Whether the object's footprint where it stands now is taken, so that it cannot be put down.</summary>
    public bool IsBlocked => blocked;

    /// <summary>The tile under the marker.</summary>
    public CustomDynamicTile? CustomTile { get; private set; }

    static CustomTileManager Tiles => CustomTileManager.Instance;

    SnapTileFinder Finder => field ??= new SnapTileFinder(this, SnapTo);

    public IBuildingEntity? GetBuildingEntity() => selectEntity;

    public BuildDef GetCurrentBuildingDef() => GoodsManager.Instance.GetBuildDef(goodsId);

    public Mode GetCurrentMode() => currentMode;

    public void SetMode(Mode mode) => currentMode = mode;

    public bool IsInventoryMode() => currentMode == Mode.Inventory;

    public bool IsDeco() => deco;

    public bool IsActiveEntity(Node target) => selectEntity?.Target() == target;

    public void Show() => Node.LocalPosition = Node.LocalPosition with { Z = zOffset };

    public void Hide() => Node.LocalPosition = new Vector3(10000);

    /// <summary>Begins to place an object from the store, new or stored.</summary>
    public void Create(int storeId, int goodsId, BuildingSlot.EState slotState)
    {
        Begin(Mode.BuyMode, goodsId);
        (StoreId, BuildingSlotState) = (storeId, slotState);
        CarryNew(ScreenCenterTile);
    }

    /// <summary>Begins to place a stored decoration from the editor's list.</summary>
    public void PickUp(int goodsId)
    {
        Begin(Mode.Inventory, goodsId);
        BuildingSlotState = BuildingSlot.EState.Archive;
        CheckPanel.SetArchiveStatus(false);
        CarryNew(ScreenCenterTile);
    }

    /// <summary>Offers another copy of the same goods beside the last one.</summary>
    public void ContinueBuildingMode()
    {
        Begin(Mode.BuyMode, goodsId);
        CarryNew(PreviousTileNearby);
    }

    /// <summary>Takes over a placed object that has lifted itself.</summary>
    /// <param name="callback">Puts it down again: with true at its new place, with false at its old one.</param>
    public void Modify(Node target, int id, bool isDeco, Action<bool>? callback)
    {
        if (currentMode == Mode.Remove || IsActiveEntity(target))
            return;

        var entity = target.Get<IBuildingEntity>();
        Begin(Mode.ModifyMode, entity.GetGoodsId());
        (Running, entityId, deco, onResetBuilding) = (true, id, isDeco, callback);
        oldBuildingInfo = new BuildingInfo(entity.GetRow(), entity.GetCol(), entity.Mirror());
        entity.ClearTile();
        Carry(entity);
        onShowCheckPanelAction?.Invoke();
        if (Tiles.GetTile(oldBuildingInfo.Row, oldBuildingInfo.Col) is { } tile)
            SnapTo(tile);
    }

    /// <summary>The server has put up the last object.</summary>
    public void DoContinueBuilding(int goodsId)
    {
        Running = false;
        CheckPanel.DoContinueBuilding(goodsId);
    }

    /// <summary>Works out the footprint at the marker's tile, and tints the object by whether it is free.</summary>
    public void CheckCollider()
    {
        if (selectEntity is not { } entity || CustomTile is not { } tile)
            return;

        var def = GetCurrentBuildingDef();
        entity.UpdateTilePosition(Tiles.CurrentLayerId, tile.row, tile.col, def.RowSize, def.ColSize, entity.Mirror());
        blocked = !Tiles.HasRoom(Tiles.CurrentLayerId + 1, entity.GetTileRange(), def);

        entity.EntitySceneObject.FindBelow<Figure>()?.Color = blocked ? BlockedTint : Color.White;
        footprint?.SetMirror(entity.Mirror());
        footprint?.ChangeColor(blocked ? Theme.Warn : Color.White);
        cells.Show(entity.GetTileRange(), def, Tiles.CurrentLayerId + 1);
        OnOnActiveInSideSpace?.Invoke(def.IsInside(), !blocked);
    }

    /// <summary>Whether the carried object, facing as it does, would have room with its bottom corner on this tile.</summary>
    public bool HasRoomAt(CustomDynamicTile tile)
    {
        var def = GetCurrentBuildingDef();
        var ids = TileRangeFactory.Create(tile.row, tile.col, def.RowSize, def.ColSize, selectEntity?.Mirror() ?? -1);
        return Tiles.HasRoom(Tiles.CurrentLayerId + 1, ids, def);
    }

    /// <summary>Confirms the place. When it is blocked the player is told, and the object stays on the marker.</summary>
    public bool SendBuyBuilding(int goodsId, int floor, BuildingSlot.EState slotState)
    {
        if (selectEntity is not { } entity)
            return false;
        if (blocked)
        {
            DialogManager.Bubbles.Create(NoRoomHere);
            return false;
        }

        var (row, col) = Math.DivRem(entity.GetAnchorTile(), Tiles.MaxWidth);
        var layer = Tiles.LayerFor(floor + 1, entity.GetTileRange());
        var ninId = Player.Instance.NinId;
        if (currentMode == Mode.ModifyMode)
            SendMove(entity, new BuildingInfo(row, col, entity.Mirror()), layer);
        else if (slotState == BuildingSlot.EState.Archive)
            StoreSender.SendRebuild(ninId, StoreId, goodsId, entityId, row, col, entity.Mirror(), layer);
        else
            StoreSender.SendBuyBuilding(StoreId, goodsId, layer, row, col, ninId, entity.Mirror());

        Purge();
        return true;
    }

    /// <summary>Returns a moved object to its old place, or drops a new one.</summary>
    public void OnCancel()
    {
        PutDown(moved: false);
        Purge();
        OnReset();
    }

    public void OnReset()
    {
        Running = false;
        if (selectEntity is null)
            return;

        StopDragging();
        selectEntity.Target().OnLayer(PlacedEntity.BuildingLayer);
        selectEntity = null;
        onCancel?.Invoke();
    }

    /// <summary>The object waits on the marker, out of sight, for the reply that takes it out of the town.</summary>
    public void OnArchive()
    {
        onResetBuilding = null;
        ResetCacheEntity();
        OnReset();
        Hide();
    }

    public void ForceHide()
    {
        Running = false;
        CheckPanel.ForceHide();
    }

    public void ResetCacheEntity()
    {
        cacheBuildEntity?.KillTweens();
        cacheBuildEntity?.LocalPosition = cachePosition;
        (cacheBuildEntity, cachePosition) = (null, Vector3.Zero);
    }

    protected override void OnStart()
    {
        (onDown, onMove, onUp) = (OnCustomMouseDown, OnCustomMouseMove, OnCustomMouseUp);
        cameraBoundary.onUpdate = () => OnCustomMouseMove(Input.Position);
        buildingWorld.GetBuildingInputController().IsSuspended = () => currentMode == Mode.Remove || selectEntity is not null;

        CheckPanel.OnTurn += _ => CheckCollider();
        CheckPanel.OnConfirm += OnReset;
        CheckPanel.OnCancel += EndPurchase;
        CheckPanel.OnArchive += OnArchive;
        CheckPanel.OnVisible += (shown, area) => OnEditMode?.Invoke(shown, area);
        GameRoom.Instance.OnUpdateFloor += CheckCollider;

        var bus = Notification.Instance.GetDispatcher();
        bus.AddEventListener(SnapToGridCreateEvent.SnapToGridCreate, OnCreateEvent);
        bus.AddEventListener(SnapToGridModifyEvent.SnapToGridModify, OnModifyEvent);
        bus.AddEventListener(nameof(DisplayEvent), OnDisplayEvent);
    }

    protected override void OnDestroy()
    {
        Notification.Existing?.GetDispatcher().RemoveAllEventListenersWithTarget(this);
        GameRoom.Existing?.OnUpdateFloor -= CheckCollider;
    }

    void OnCreateEvent(SFEvent e)
    {
        var order = (SnapToGridCreateEvent)e;
        Create(order.StoreDef.StoreId, order.StoreDef.GoodsId, order.Statue);
    }

    void OnModifyEvent(SFEvent e)
    {
        var lifted = (SnapToGridModifyEvent)e;
        Modify(lifted.Go, lifted.Id, lifted.Deco, lifted.Callback);
    }

    void OnDisplayEvent(SFEvent e)
    {
        if (((DisplayEvent)e).Active)
            Show();
        else
            Hide();
    }

    void Begin(Mode mode, int goods)
    {
        // Whatever is still being carried goes home first, or the purge would destroy it.
        OnCancel();
        (currentMode, goodsId) = (mode, goods);
        GameRoom.Instance.SetBlockMode(true);
    }

    void CarryNew(Action findTile)
    {
        Carry(GoodsRepository.Instance.Clone(goodsId).Named(goodsId.ToString()).Get<IBuildingEntity>());
        findTile();
        onShowCheckPanelAction?.Invoke();
    }

    void Carry(IBuildingEntity entity)
    {
        selectEntity = entity;
        entity.Target().OnLayer(MaskLayer).SetParent(Node);
        entity.DragEnable(true);
        entity.Target().LocalPosition = Vector3.Zero;

        cacheBuildEntity = entity.EntitySceneObject;
        cachePosition = cacheBuildEntity.LocalPosition;
        var def = GetCurrentBuildingDef();
        footprint = coordinate.Clone(def.RowSize, def.ColSize, entity.Mirror());
        footprint?.Node.SetParent(cacheBuildEntity);
    }

    void ScreenCenterTile() => Finder.Find(Screen.Size / 2);

    void PreviousTileNearby()
    {
        if (CustomTile is not null && Camera.Main is { } view)
            Finder.Find(view.WorldToScreen(CustomTile.center));
    }

    void SnapTo(CustomDynamicTile tile)
    {
        CustomTile = tile;
        Node.Position = tile.position with { Z = zOffset };
        CheckCollider();
    }

    void SendMove(IBuildingEntity entity, BuildingInfo place, int layer)
    {
        var record = entity.GetBuildingCreatorRecord();
        if (place == oldBuildingInfo && layer == record.LayerId)
        {
            OnCancel();
            return;
        }

        // The object marks its tiles from its row, and does so before the reply can bring the row up to date.
        (record.Row, record.Col, record.Mirror, record.LayerId) = (place.Row, place.Col, place.Mirror, layer);
        PutDown(moved: true);
        StoreSender.SendModify(Player.Instance.NinId, goodsId, entityId, place.Row, place.Col, place.Mirror, layer);
    }

    void PutDown(bool moved)
    {
        ResetCacheEntity();
        (var callback, onResetBuilding) = (onResetBuilding, null);
        callback?.Invoke(moved);
    }

    void Purge()
    {
        ResetCacheEntity();
        cells.Hide();
        coordinate.ReturnAll();
        footprint = null;
        Node.DestroyChildren();
    }

    void EndPurchase()
    {
        if (currentMode == Mode.BuyMode)
            currentMode = Mode.Non;
    }

    void OnCustomMouseDown(Vector2 pointer)
    {
        if (!CheckPanel.IsShow() || cacheBuildEntity is null || Camera.Main is not { } view)
            return;

        var point = view.ScreenToWorld(pointer);
        Active = Physics.At(point, SnapLayer) is not null && Tiles.CustomGridImplement.GetTile(point) is not null;
    }

    void OnCustomMouseMove(Vector2 pointer)
    {
        if (!Active || cacheBuildEntity is not { } artwork || Camera.Main is not { } view)
            return;

        var point = view.ScreenToWorld(pointer);
        if (Tiles.CustomGridImplement.GetTile(point) is { } tile && tile.id != CustomTile?.id)
            SnapTo(tile);
        artwork.KillTweens();
        artwork.Position = new Vector3(point, zOffset);
        cameraBoundary.SetTarget(artwork);
        cameraBoundary.SetRunning(true);
    }

    void OnCustomMouseUp(Vector2 pointer)
    {
        if (Active)
            cacheBuildEntity?.TweenLocalPosition(cachePosition, SettleSeconds);
        StopDragging();
    }

    void StopDragging()
    {
        Active = false;
        cameraBoundary.SetRunning(false);
    }

    readonly record struct BuildingInfo(int Row, int Col, int Mirror);
}
