using Game.Framework.EventBus;
using Game.Trade.Shop.Deals;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Trade.Shop.Vip;

/// <summary>A button outside the shop that leads to the VIP packages, shown only while one is for sale to the player.</summary>
public sealed class VipPurchaseComponent : Component
{
    public required Node body { get; init; }

    /// <summary>The deal sub-tab that the button opens.</summary>
    public int subTagId { get; init; } = 4;

    DealPackageManager? dealPackageManager;

    public static void Open(int subTag) => Notification.Instance.OpenShop((int)ShopController.ETagId.DealPackageStore, subTag, -1);

    public void DoRefresh() => body.Active = dealPackageManager?.HasVipDealPackage(Player.Instance.GetPlayerInfo().Vip) ?? false;

    protected override void OnCreate()
    {
        dealPackageManager = DealPackageManager.Find();
        dealPackageManager?.StartCompleted += DoRefresh;
    }

    /// <summary>The VIP experience comes with the profile, which announces each change.</summary>
    protected override void OnStart()
    {
        Notification.Instance.GetDispatcher().AddEventListener(EventType.UpdatePlayerInfo, OnupdateRecord);
        DoRefresh();
    }

    protected override void OnDestroy()
    {
        dealPackageManager?.StartCompleted -= DoRefresh;
        Notification.Existing?.GetDispatcher().RemoveEventListener(EventType.UpdatePlayerInfo, OnupdateRecord);
    }

    /// <summary>A new profile may bring the VIP experience that a package asks for.</summary>
    void OnupdateRecord(SFEvent _) => DoRefresh();
}
