using Game.Framework.Pools;
using Game.Town.Buildings;
using Game.Town.Placement;

namespace Game.Tasks.Guides;

/// <summary>Lends a building the hint that floats over it, and keeps the hint with it when it is moved.</summary>
public sealed class GuideBridge : Component
{
    /// <summary>Each name is also the name of the pool that lends the hint.</summary>
    public enum EType
    {
        GuideTipAquarium,
        GuideTipFactory,
        GuideTipFishingFiled,
    }

    ObjectPool? objectPool;
    GuideTipBase? guideTipBase;
    BuildingWorldSpaceCanvas? buildingWorldSpaceCanvas;

    public required int goodsId { get; init; }

    public required EType type { get; init; }

    public required BuildingDynamicEntity entity { get; init; }

    /// <summary>The hint, while this bridge holds one.</summary>
    public GuideTipBase? Tip => guideTipBase;

    /// <summary>Shows the hint, if what it stands for still holds.</summary>
    public void Show() => guideTipBase?.DoUpdate();

    public void Hide() => guideTipBase?.Hide();

    public void SetAnimationActive(bool active) => guideTipBase?.SetAnimationActive(active);

    /// <summary>Puts the hint over the building.</summary>
    public void Refresh()
    {
        if (guideTipBase is null)
            return;
        guideTipBase.Node.Position = Node.Position;
        guideTipBase.ResetZOffset();
    }

    protected override void OnStart()
    {
        buildingWorldSpaceCanvas = Scenes.FindByTag(nameof(GameTags.WorldspaceCanvas))?.Get<BuildingWorldSpaceCanvas>();
        if (buildingWorldSpaceCanvas is null)
            return;

        GetTip();
        guideTipBase!.GoodsId = goodsId;
        guideTipBase.EntityId = entity.GetId();
        guideTipBase.onClick = entity.Tap;
        guideTipBase.Init();
        entity.onPickUp += OnPickUp;
        entity.onPickDown += OnPickDown;
        Refresh();
    }

    // The building may be carried, or stand on the floor that is not shown.
    protected override void OnLateUpdate()
    {
        if (guideTipBase is null)
            return;
        if (entity.Node.IsShown && !entity.ModifyMode)
            Refresh();
        else
            guideTipBase.Node.Position = Constants.HidePosition;
    }

    protected override void OnDisable()
    {
        if (objectPool is null || guideTipBase is null)
            return;
        Unsubscribe();
        guideTipBase.UnregisterEventListener();
        guideTipBase.onClick = null;
        objectPool.ReturnObject(guideTipBase.Node);
        (objectPool, guideTipBase, buildingWorldSpaceCanvas) = (null, null, null);
    }

    void GetTip()
    {
        objectPool = buildingWorldSpaceCanvas!.SceneObjectPoolManager.GetObjectPoolByName(type.ToString());
        guideTipBase = objectPool.Borrow().Node.Get<GuideTipBase>();
        if (guideTipBase is GuideTipAquarium aquarium && entity.Node.FindBelow<BuildingAquariumComponent>() is { } component)
            aquarium.SetAquariumComponent(component);
    }

    void Unsubscribe()
    {
        if (entity.IsDestroyed)
            return;
        entity.onPickUp -= OnPickUp;
        entity.onPickDown -= OnPickDown;
    }

    void OnPickUp() => Hide();

    void OnPickDown()
    {
        Show();
        Refresh();
    }
}
