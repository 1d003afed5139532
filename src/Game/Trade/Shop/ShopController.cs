/*
 * Switches the shop between its pages and passes server replies on to the page handlers. A tab
 * selection reaches OnChangePage through the menu's onSelect, which clears and hides the old page,
 * opens the new one and shows it. The sub tab and deal package are kept in fields, because the
 * selection carries only a page id; they must be set before the tab is. Seven item stores share
 * one handler and differ only in the store id given to it.
 */
using Game.Trade.Shop.Deals;
using Game.Trade.Shop.Diamonds;
using Game.Trade.Shop.Items;
using Game.Trade.Shop.Vip;
using Game.UI.Widgets;

namespace Game.Trade.Shop;

/// <summary>The tab bar of the shop, and which page each tab shows. One page is shown at a time.</summary>
public sealed class ShopController : Component
{
    /// <summary>
    /// The values double as tab positions in the menu and as page ids, so their order must match
    /// ShopMain.TabCaptions: DiamondStore is 1 and takes the second caption.
    /// </summary>
    public enum ETagId
    {
        DealPackageStore,
        DiamondStore,
        VipStore,
        GuildStore,
        BuddyStore,
        SupplyStationStore,
        AdStore,
        Store1,
        Store2,
        Store3,
    }

    /// <summary>The item stores behind the last seven tabs.</summary>
    public static readonly IReadOnlyDictionary<int, int> TagIdMappingStoreId = new Dictionary<int, int>
    {
        [(int)ETagId.GuildStore] = ShopItemFactory.GuildStore,
        [(int)ETagId.BuddyStore] = ShopItemFactory.FriendStore,
        [(int)ETagId.SupplyStationStore] = ShopItemFactory.SupplyStationStore,
        [(int)ETagId.AdStore] = ShopItemFactory.AdStore,
        [(int)ETagId.Store1] = ShopItemFactory.Store1,
        [(int)ETagId.Store2] = ShopItemFactory.Store2,
        [(int)ETagId.Store3] = ShopItemFactory.Store3,
    };

    public required UISelectGroup menu { get; init; }
    public required ShopItemHandler shopItemHandler { get; init; }
    public required DiamondHandler diamondHandler { get; init; }
    public required DealPackageHandler dealPackageHandler { get; init; }
    public required ShopVipHandler shopVipHandler { get; init; }

    ShopViewBase? _currentView;
    int _subTagId;
    int _dealPackageId = -1;

    public ShopViewBase? CurrentView => _currentView;

    /// <summary>Whether the shop has the page of a tab, so that callers can keep their way to it out until then.</summary>
    public static bool HasPage(ETagId tag) =>
        tag is ETagId.DealPackageStore or ETagId.DiamondStore or ETagId.VipStore || TagIdMappingStoreId.ContainsKey((int)tag);

    /// <summary>
    /// The sub tab is stored first because OnChangePage reads it when the menu reports the
    /// selection.
    /// </summary>
    public void UpdateTag(int tagId, int subTagId)
    {
        _subTagId = subTagId;
        menu.SetTag(tagId);
    }

    /// <summary>
    /// Only remembers the package; it is applied the next time OnChangePage opens the deal page.
    /// </summary>
    public void MoveToByDealPackage(int dealPackageId) => _dealPackageId = dealPackageId;

    public void SwitchItemStore(int storeId) => shopItemHandler.DoOpen(storeId);

    public void OnUpdateDiamond(ProtoCmd cmd) => diamondHandler.DoUpdate(cmd);

    public void OnUpdateDealPackage(ProtoCmd cmd) => dealPackageHandler.DoUpdate(cmd);

    public void OnUpdateVipGet(ProtoCmd cmd) => shopVipHandler.DoClaim(cmd);

    public void OnUpdateVipBuy(ProtoCmd cmd) => shopVipHandler.DoUpdate(cmd);

    public void OnItemRefresh(ProtoCmd cmd) => shopItemHandler.DoUpdate(cmd);

    public void OnItemBuy(ProtoCmd cmd) => shopItemHandler.DnItemBuy(cmd);

    /// <summary>Takes what the opening asked for before the tab is chosen.</summary>
    public void Opening(int subTagId, int dealPackageId) => (_subTagId, _dealPackageId) = (subTagId, dealPackageId);

    public void OnChangePage(int pageId)
    {
        // Clearing comes before opening, since two item stores in a row use the same handler:
        // clearing afterwards would wipe the store just opened.
        if (_currentView is not null)
        {
            _currentView.Clear();
            _currentView.Hide();
        }

        if (pageId == (int)ETagId.DealPackageStore)
        {
            _currentView = dealPackageHandler;
            dealPackageHandler.Open(_subTagId);
            dealPackageHandler.SetDealPackagePoint(_dealPackageId);
        }
        else if (pageId == (int)ETagId.DiamondStore)
        {
            _currentView = diamondHandler;
            diamondHandler.Open();
        }
        else if (pageId == (int)ETagId.VipStore)
        {
            _currentView = shopVipHandler;
            shopVipHandler.UpdateDefaultInfo();
            shopVipHandler.Refresh();
        }
        else if (TagIdMappingStoreId.TryGetValue(pageId, out var storeId))
        {
            // Example: page 3 is GuildStore, so the shared handler opens
            // ShopItemFactory.GuildStore.
            _currentView = shopItemHandler;
            shopItemHandler.DoOpen(storeId);
        }

        _currentView?.Show();
    }

    protected override void OnCreate()
    {
        // The loop needs consecutive enum values. A value added between the first and last without
        // a page in HasPage gets its tab hidden.
        for (var tag = ETagId.DealPackageStore; tag <= ETagId.Store3; tag++)
            if (!HasPage(tag))
                menu.SetVisible((int)tag, false);
        menu.onSelect = OnChangePage;
        // All pages start hidden, because OnChangePage hides only the page it is leaving.
        shopItemHandler.Hide();
        diamondHandler.Hide();
        dealPackageHandler.Hide();
        shopVipHandler.Hide();
    }
}
