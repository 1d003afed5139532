/*
 * Packs each request into an event and either dispatches it at once or hands it over with a scene
 * change. The plain notices go through Post, which returns after the singleton's listeners have
 * run. The scene openers go through Open, or EnterTown for the farm scene, and give
 * LoadingSceneManager a callback that returns the event instead of posting it here. Arguments
 * travel in general fields such as TypeId, EntityId and Value, so a listener must read the fields
 * that its sender filled.
 */
using static Game.Framework.EventBus.NotificationEvent;
using static Game.Framework.SceneLoading.LoadingCurtain;

namespace Game.Framework.EventBus;

/// <summary>The game's event bus, and the common ways to open a scene so that it hears its opening event.</summary>
public sealed class Notification : NotificationBase<Notification>
{
    /// <summary>Dispatches an event on the bus and returns the number of its listeners.</summary>
    public static int Post(IEvent e) => Instance.GetDispatcher().DispatchEvent(e);

    public static void WalletUpdate(object? target) =>
        Post(new NotificationEvent(EventType.UpdatePlayerWallet, target) { Value = 1 });

    public static void CollectionAllPunCar(object? target, int entityId) =>
        Post(new NotificationEvent(EventType.CollectionAllPunCar, target) { Value = entityId });

    public static void TransactionPurchaseInfo(object? target) => Post(new NotificationEvent(EventType.BuyOtherItemInfo, target));

    public static void BattleOverEvent(object? target, int win) =>
        Post(new NotificationEvent(EventType.CompassBattleOver, target) { Value = win });

    /// <summary>
    /// The flag travels as a number: menuTag 2, showTaday true and subTag 5 arrive as TypeId 2,
    /// EntityId 1 and Value 5.
    /// </summary>
    public static void OpenGcGallery(object? target, int menuTag, bool showTaday, int subTag) => Open(
        EScene.CGGalleryScene,
        new NotificationEvent(WorldEventType.GcGallery, target)
        {
            TypeId = menuTag,
            Value = subTag,
            EntityId = showTaday ? 1 : 0,
        });

    public static void OpenChest(object? target, ProtoCmd command) => Open(
        EScene.JewelChestScene, new NotificationEvent(JewelChest.JewelChestOpen, target) { ProtoCmd = command }, overlay: true);

    public static void EnterBattle(object? target, ProtoCmd command) => Open(
        EScene.TowerSettingScene,
        new NotificationEvent(EventType.CompassBattle, target) { ProtoCmd = command }, EId.Id3, overlay: true);

    /// <summary>Visits the town that the command describes.</summary>
    public static void EnterOtherScene(object? target, ProtoCmd command) =>
        EnterTown(new NotificationEvent(EventType.InviteFarmEvent, target) { ProtoCmd = command });

    public void EnterFarmScene() => EnterTown(new NotificationEvent(EventType.FarmEnterEvent, this));

    /// <summary>
    /// OpenShop(3) arrives as TypeId 3, Value 0 and EntityId -1, so a call without a package
    /// differs from one for package 0.
    /// </summary>
    public void OpenShop(int tag, int subTag = 0, int dealPackageId = -1) => Open(
        EScene.ShopScene,
        new NotificationEvent(EShopEvent.ShopOpen, this) { TypeId = tag, EntityId = dealPackageId, Value = subTag });

    public void OpenTransaction(int tag) =>
        Open(EScene.TransactionScene, new NotificationEvent(EShopEvent.TransactionOpen, this) { TypeId = tag });

    /// <summary>
    /// FishSpawnEvent is this namespace's class, which wins over the enum of that name from the
    /// static using. The tag is in TagId, not TypeId.
    /// </summary>
    public void OpenFishSpawn(int type) =>
        Open(EScene.SpawnScene, new FishSpawnEvent(FishSpawnEvent.Open, this) { TagId = type });

    public void OpenExhibition(int tag) =>
        Open(EScene.AquariumLabScene, new NotificationEvent(EventType.Exhibition, this) { TypeId = tag });

    static void Open(EScene scene, IEvent opening, EId curtain = EId.Id1, bool overlay = false) =>
        LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive, () => opening, curtain, overlay);

    /// <summary>
    /// PendingScene receives the change as an action and decides when it runs; the arrival event is
    /// already built by then.
    /// </summary>
    static void EnterTown(IEvent arrival) => PendingScene.Enter(() =>
        LoadingSceneManager.Instance.ChangeScene(EScene.FarmScene, SceneMode.Single, () => arrival, EId.Id1, overlay: true));
}
