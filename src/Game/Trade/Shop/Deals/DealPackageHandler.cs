using Game.Data.Queries.Products;
using Game.Events.Tracking;
using Game.Framework.Repositories;
using Game.Framework.Saves;
using Game.Trade.Shop.Purchases;
using Game.UI.Bubbles;
using Game.UI.Dialogs;
using Game.UI.Rewards;
using Game.UI.Slots;
using Game.UI.Widgets;
using Game.User.Shop;
using static Common.Wire.ShopExtension;

namespace Game.Trade.Shop.Deals;

/// <summary>
/// The page of deal packages. Every package on sale gets its slot when the page opens; a sub-tab shows those of its tab,
/// and the others wait aside. A package is confirmed in the shopping message, then paid for and granted.
/// </summary>
public sealed class DealPackageHandler : ShopViewBase, IShopBaseResponse
{
    const string BannerFolder = "shop";
    const int SoldOutText = 21;
    static readonly Wait OneSecond = Wait.Seconds(1);

    public required Node content { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required ShoppingMessage shoppingMessage { get; init; }
    public required UISelectGroup subTags { get; init; }
    public required ScrollArea scrollRect { get; init; }
    public required Node pendingContent { get; init; }
    public required Node slotContent { get; init; }
    public required Node vipTab { get; init; }

    /// <summary>Says that a sub-tab has nothing on sale.</summary>
    public required Node emptyNote { get; init; }

    /// <summary>Whether the shown countdowns run.</summary>
    public bool initPrice { get; init; } = true;

    public float tweenDuration { get; init; } = .2f;

    public bool vipEnable { get; init; } = true;

    readonly Dictionary<int, DealPackageSlot> _slots = [];
    readonly DealPackageItemController _dealItemController = FileManager.Instance.GetDataController<DealPackageItemController>();
    readonly DealPackageHeroScheduleController _dealPackageHeroScheduleController =
        FileManager.Instance.GetDataController<DealPackageHeroScheduleController>();

    DisplayContainer<DealPackageSlot> _displayContainer => field ??= new(content);

    DealPackageManager? _dealPackageManager => field ??= DealPackageManager.Find();

    PurchaseManager? paymentService => field ??= PurchaseManager.Find();

    static int Vip => Player.Instance.GetPlayerInfo().Vip;

    public void Open(int subTabId)
    {
        Clear();
        subTags.onSelect = DoRefresh;
        if (_dealPackageManager is not { } manager)
            return;
        var ninId = Player.Instance.NinId;
        var user = SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username ?? "";
        var heroLog = Player.Instance.GetController<PlayerDealPackageHeroLogController>().GetRecord();
        foreach (var service in manager.GetServices().Values.OrderByDescending(service => service.GetPriorityId()))
        {
            if (!service.IsActive() || service.Empty())
                continue;
            if (service.IsHeroScheduleByPackageId(service.GetId()) && !HasHeroScheduleActive(service, heroLog))
                continue;
            if (service.IsCanPurchase())
                _slots[service.GetId()] = BuildSlot(service, user, ninId);
        }

        vipTab.Active = vipEnable && manager.HasVipDealPackage(Vip);
        subTags.SetTag(Math.Clamp(subTabId, 0, subTags.Max() - 1));
    }

    /// <summary>Shows the packages of one sub-tab; the VIP ones only up to the player's VIP experience.</summary>
    public void DoRefresh(int subTab)
    {
        _displayContainer.Detach(pendingContent);
        foreach (var (id, slot) in _slots)
        {
            if (slot.TabId == subTab + 1 && slot.VipExp <= Vip)
                _displayContainer.Add(id, slot);
        }
        emptyNote.Active = _displayContainer.Cache.Count == 0;
        scrollRect.Position = 0;
    }

    public void SetDealPackagePoint(int dealPackageId)
    {
        if (dealPackageId > 0)
            StartRoutine(ScrollTo(dealPackageId));
    }

    public void OnBuy(int id, string productId, DealService service)
    {
        foreach (var item in _dealItemController.Get(id))
            shoppingMessage.Add(ShoppingMessage.RewardLine(repository, item.GoodsId, item.CountValue, item.Cell));
        shoppingMessage.SetMoney(paymentService?.GetPriceString(productId) ?? "");
        shoppingMessage.OnConfirm = () =>
        {
            if (!service.IsCanPurchase())
            {
                DialogManager.Bubbles.Create(SoldOutText);
                return;
            }
            _slots[id].Buy();
            Log.Info($"DealPackageHandler::Buy {productId}");
        };
        shoppingMessage.Show();
        OmbraAnalyticsProvider.Instance.OpenDealPackage(productId, id);
    }

    /// <summary>The grant of a package: the reply's records bring its goods and count the purchase.</summary>
    public void DoUpdate(ProtoCmd reply)
    {
        var productId = reply.Obj.StrDict.GetValueOrDefault(ProductId, "");
        Player.Instance.GetPlayerBank().Update(reply);
        Log.Info($"DealPackageHandler::DoUpdate {productId}");
        if (_dealPackageManager is not { } manager)
            return;
        var service = manager.FindByProductId(productId);
        if (!_slots.TryGetValue(service.GetId(), out var slot))
            return;
        slot.SetPurchaseCount(service.GetPurchaseAmountString());
        slot.SetEnable(service.IsCanPurchase());
        slot.Node.RebuildLayout();
    }

    public override void Clear()
    {
        _displayContainer.Clear(destroy: false);
        DoDestroySlots();
    }

    public bool HasHeroScheduleActive(DealService service, Dictionary<int, PlayerDealPackageHeroDef> heroLog) =>
        heroLog.Values.Any(entry =>
            _dealPackageHeroScheduleController.ContainsByGoodsId(entry.GoodsId)
            && _dealPackageHeroScheduleController.GetByGoodsId(entry.GoodsId).PackageId == service.GetId()
            && service.IsHeroScheduleActive(entry.CreateDays));

    protected override void OnCreate()
    {
        Log.Info($"vip exp:{Vip}");
        if (initPrice)
            StartRoutine(Countdowns());
    }

    protected override void OnDestroy() => Clear();

    DealPackageSlot BuildSlot(DealService service, string user, int ninId)
    {
        var slot = repository.Clone($"{ShopConstants.ShopGiftSlot}_{service.GetSlotType()}").Get<DealPackageSlot>();
        slot.Node.Named($"Package{service.GetId()}").SetParent(slotContent);
        var productId = service.GetProductId();
        slot.Id = service.GetId();
        slot.TabId = service.GetTabId();
        slot.VipExp = service.GetVipExpRequired();
        slot.SetPrice(paymentService?.GetPriceString(productId) ?? "");
        slot.SetDeposit($"{service.GetDeposit()}");
        slot.SetProductId(productId);
        slot.SetExpiredDate(TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(service.GetRenamingSeconds()));
        slot.SetSubject(BBCodeConverter.ConvertText(service.GetName()));
        slot.SetPurchaseCount(service.GetPurchaseAmountString());
        slot.SetContents(_dealItemController.GetGoodsItems(service.GetId()));
        slot.SetEnable(service.IsCanPurchase());
        slot.PaymentService = paymentService;
        slot.Bind(user, ninId, service.GetLocale(), service.GetId());
        slot.LoadBanner(BannerFolder, service.GetBanner());
        slot.ShowTimer(service.IsShowCountdown());
        slot.OnClick = (id, product) => OnBuy(id, product, service);
        return slot;
    }

    void DoDestroySlots()
    {
        foreach (var slot in _slots.Values)
            slot.Node.Destroy();
        _slots.Clear();
    }

    IEnumerator<Wait> ScrollTo(int dealPackageId)
    {
        yield return Wait.EndOfFrame;
        if (!_displayContainer.ContainsKey(dealPackageId) || scrollRect.Range <= 0)
            yield break;
        var slot = _displayContainer.Get(dealPackageId).Node;
        var left = content.ToLocal(slot.Box.WorldBounds.Min).X - content.ToLocal(content.Box.WorldBounds.Min).X;
        var x = left / scrollRect.Range;
        if (x is < 0 or > 1)
            yield break;
        Log.Info($"normalizedPosition:{x}");
        scrollRect.Node.TweenValue(() => scrollRect.Position, value => scrollRect.Position = value, x, tweenDuration);
    }

    IEnumerator<Wait> Countdowns()
    {
        while (true)
        {
            yield return OneSecond;
            if (_dealPackageManager is not { } manager)
                continue;
            foreach (var (id, slot) in _slots)
            {
                var service = manager.GetServiceByPackageId(id);
                if (service.IsCanPurchase())
                    slot.SetExpiredDate(TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(service.GetRenamingSeconds()));
            }
        }
    }
}
