/*
 * Builds the shop window and connects it to the server's replies and to the event that opens it.
 * Build creates the tabs, the four pages with their handlers and the ShopController that switches
 * between them. InitExtension subscribes to the replies and OnOpen chooses the first tab; after
 * that each reply goes to its handler, usually with a sound and, where needed, a wallet refresh.
 * PurchaseManager listens to the three paid grants as well and does the bookkeeping for them, so
 * the handlers here deal with the display.
 */
using Engine.Sound;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.Trade.Shop.Deals;
using Game.Trade.Shop.Diamonds;
using Game.Trade.Shop.HeroPickUp;
using Game.Trade.Shop.Items;
using Game.Trade.Shop.Purchases;
using Game.Trade.Shop.Vip;
using Game.UI.Badges;
using Game.UI.Currency;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.UI.Slots;
using Game.UI.Widgets;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Trade.Shop;

/// <summary>
/// The shop: diamond packs and the item stores under one tab bar. It takes the replies of the shop's commands and hands
/// each to its page, whether or not that page is the one on show.
/// </summary>
public sealed class ShopMain : ExtensionBase
{
    public const string Open = ShopExtension.Open;
    public const string DealPackageBuy = ShopExtension.DealPackageBuy;
    public const string DiamondBuy = ShopExtension.DiamondBuy;
    public const string FundBuy = ShopExtension.FundBuy;
    public const string FundGet = ShopExtension.FundGet;
    public const string VipBuy = ShopExtension.VipBuy;
    public const string VipGet = ShopExtension.VipGet;
    public const string ItemRefresh = ShopExtension.ItemRefresh;
    public const string ItemBuy = ShopExtension.ItemBuy;
    public const string ItemForeRefresh = ShopExtension.ItemForeRefresh;
    public const string DiamondGet = ShopExtension.DiamondGet;
    public const string PickHeroUp = ShopExtension.PickHeroUp;
    public const string PickHeroUpOpen = ShopExtension.PickHeroUpOpen;
    public const string FloatingRestaurantResearchMenu = ShopExtension.FloatingRestaurantResearchMenu;
    public const string FloatingRestaurantMake = ShopExtension.FloatingRestaurantMake;

    const int DiamondSlots = 5;
    const int StoreColumns = 5;

    static readonly TextId Title = new(5200);
    static readonly TextId FreeNote = new(5224);
    static readonly TextId NoDeals = new(5225);
    /// <summary>
    /// Position of the VIP entry in DealCaptions, counted from zero; it must move if the captions
    /// are reordered. BuildDealPage uses it to pick the button given to the handler as vipTab.
    /// </summary>
    const int VipSubTab = 4;

    /// <summary>Room for every tab in one row.</summary>
    const float Width = 1250;

    static readonly TextId[] DealCaptions = [new(5227), new(5228), new(5229), new(5230), new(5203)];

    /// <summary>
    /// One caption for each ShopController.ETagId value, in the same order, because the tab's
    /// position is the page id.
    /// </summary>
    static readonly TextId[] TabCaptions =
        [new(5201), new(5202), new(5203), new(5204), new(5205), new(5206), new(5207), new(5221), new(5222), new(5223)];

    public required ShopController controller { get; init; }

    GameRedPointSystem? redPoints;

    ShopItemHandler ShopItemHandler => controller.shopItemHandler;

    DiamondHandler DiamondHandler => controller.diamondHandler;

    public override EScene GetScene() => EScene.ShopScene;

    /// <summary>
    /// The three paid actions are also heard by PurchaseManager, which updates the bank and drops
    /// the saved receipt. A reply whose action is not registered here does not reach the shop's
    /// pages through this class.
    /// </summary>
    protected override void InitExtension()
    {
        AddActionListener(ShopExtension.Code, DiamondBuy, OnDiamondBuy);
        AddActionListener(ShopExtension.Code, DealPackageBuy, OnDealPackageBuy);
        AddActionListener(ShopExtension.Code, VipBuy, OnVipBuy);
        AddActionListener(ShopExtension.Code, VipGet, OnVipGet);
        AddActionListener(ShopExtension.Code, ItemRefresh, OnItemRefresh);
        AddActionListener(ShopExtension.Code, ItemForeRefresh, OnForceRefreshItem);
        AddActionListener(ShopExtension.Code, ItemBuy, OnItemBuy);
        Notification.Instance.GetDispatcher().AddEventListener(EShopEvent.ShopOpen, OnOpen);
        // The tagged scene object is preferred, with the existing system as the fallback. Both may
        // be missing, which is why OnOpen calls it with a null check.
        redPoints = Scenes.FindByTag(nameof(GameTags.RedPointSystemImp))?.Find<GameRedPointSystem>() ?? GameRedPointSystem.Existing;
    }

    protected override void DoStart()
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event listener was added by hand in InitExtension, so it is removed by hand.
        // Existing may be null at teardown, and then there is nothing to remove from.
        Notification.Existing?.GetDispatcher().RemoveEventListener(EShopEvent.ShopOpen, OnOpen);
    }

    [Scene(EScene.ShopScene)]
    static Node Build()
    {
        var tabs = UISelectGroup.Build(TabCaptions.Select(caption => (string)caption));
        var message = ShoppingMessage.Build();
        // Maps template names to factories, so that a page can clone a slot by name, as
        // ShopNormalItemController does with ShopItemSlot. The two gift slots share a prefix and
        // differ in width: suffix 1 is 400 wide, suffix 2 is 280.
        var repository = new SceneObjectsRepository
        {
            [ShopConstants.GoodsRewardSlot] = ShoppingMessage.BuildLine,
            [$"{ShopConstants.ShopGiftSlot}_1"] = () => DealPackageSlot.Build(width: 400),
            [$"{ShopConstants.ShopGiftSlot}_2"] = () => DealPackageSlot.Build(width: 280),
            [ShopConstants.ShopItemSlot] = ShopItemSlot.Build,
            [ShopConstants.ShopAdSlot] = ShopItemAdSlot.Build,
            [ShopConstants.BgShopItemW] = () => Ui.Image("shop/offer_plain").Node,
            [ShopConstants.BgShopItemR] = () => Ui.Image("shop/offer_bright").Node,
        };

        // Range starts at 1, so the packs are built with the numbers 1 to 5, not 0 to 4.
        DiamondSlot[] packs = [.. Enumerable.Range(1, DiamondSlots).Select(DiamondSlot.Build)];
        var diamondPage = Ui.Column(
            Ui.Spacer(),
            Ui.Row(packs.Select(pack => pack.Node)).Gap(14).Centered(),
            Ui.Label(FreeNote, TextStyle.Caption),
            Ui.Spacer()).Gap(Theme.WideGap).Named("Diamonds");
        // The handler is added to the node it controls, which lets the ShopController initialiser
        // below fetch it back with Get.
        diamondPage.Add(new DiamondHandler { canvas = diamondPage, slots = packs, shoppingMessage = message, repository = repository });

        var offers = Ui.Grid(StoreColumns).Gap(12).Named("Offers");
        var coolDown = ShopItemCoolDown.Build();
        var itemPage = Ui.Column(Ui.Scroll(offers).Grow(), coolDown.Node).Gap(Theme.Gap).Named("Items");
        itemPage.Add(new ShopItemHandler { canvas = itemPage, content = offers, repository = repository, coolDown = coolDown });

        var dealPage = BuildDealPage(repository, message);
        ShopVipCardView[] cards = [ShopVipCardView.Build(1, new(5231), "shop/vip_week"), ShopVipCardView.Build(2, new(5232), "shop/vip_month")];
        var vipPage = Ui.Column(Ui.Spacer(), Ui.Row(cards.Select(card => card.Node)).Gap(Theme.WideGap).Centered(), Ui.Spacer())
            .Named("Vip");
        var vipHandler = vipPage.Add(new ShopVipHandler { canvas = vipPage, vipCards = cards });
        // The four pages lie on top of each other in one stack; ShopController keeps all but the
        // current one hidden.
        var frame = FeatureFrame.Build(EScene.ShopScene, Title, Ui.Tabbed(tabs.Node, Ui.Stack(dealPage.Node, diamondPage, vipPage, itemPage)))
            .Sized(Width, Theme.LargeWindow.Y)
            .Named("Shop").Holding(CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND), message.Node);
        var controller = frame.Node.Add(new ShopController
        {
            menu = tabs,
            shopItemHandler = itemPage.Get<ShopItemHandler>(),
            diamondHandler = diamondPage.Get<DiamondHandler>(),
            dealPackageHandler = dealPage,
            shopVipHandler = vipHandler,
        });
        // The settings component sits on the shop's root so that ShopTestDisplay finds it by
        // searching upwards from an offer.
        return frame.With(repository, ShopSettingController.ForDeployment(), new ShopMain { controller = controller });
    }

    static DealPackageHandler BuildDealPage(SceneObjectsRepository repository, ShoppingMessage message)
    {
        var subTags = UISelectGroup.Build(DealCaptions.Select(caption => (string)caption));
        subTags.Node.Named("SubTabs");
        var content = Ui.Row().Gap(14).Named("Packages");
        var scroll = Ui.Scroll(content, Axis.Horizontal);
        // Both holders are inactive, so whatever the handler puts under them is not shown.
        var pending = new Node("Pending").Inactive();
        var slots = new Node("New").Inactive();
        var empty = Ui.Label(NoDeals, TextStyle.Caption).Named("Empty");
        // The deals' tabs and the pick-up's button stand below the feet of the shop's tabs.
        var bar = Ui.Row(subTags.Node, Ui.Spacer(), BtnOpenHeroPickUp.Build()).Margin(new Insets(Top: 16));
        var page = Ui.Column(bar, Ui.Stack(scroll.Node, empty).Grow(), pending, slots).Gap(Theme.Gap).Named("Deals");
        return page.Add(new DealPackageHandler
        {
            canvas = page,
            content = content,
            repository = repository,
            shoppingMessage = message,
            subTags = subTags,
            scrollRect = scroll,
            pendingContent = pending,
            slotContent = slots,
            vipTab = subTags.Buttons[VipSubTab].Node,
            emptyNote = empty.Node,
        });
    }

    /// <summary>A tab that has no page here yet opens the diamonds instead.</summary>
    void OnOpen(SFEvent e)
    {
        var opening = (NotificationEvent)e;
        // Example: TypeId 2 has a page and is kept as VipStore, while 12 has none and becomes 1,
        // DiamondStore.
        var tag = ShopController.HasPage((ShopController.ETagId)opening.TypeId) ? opening.TypeId : (int)ShopController.ETagId.DiamondStore;
        // Must come before SetTag: selecting the tab runs OnChangePage, which reads the sub tab
        // and the package at once. In the other order the deal page would open with the values of
        // the previous opening.
        controller.Opening(opening.Value, opening.EntityId);
        controller.menu.SetTag(tag);
        redPoints?.DoUpdate();
    }

    void OnDiamondBuy(ProtoCmd reply)
    {
        // No wallet refresh is needed here, because PurchaseManager.OnGranted sends one for the
        // same reply.
        DialogManager.Dialogs.Hide();
        DiamondHandler.DoUpdate(reply);
        Audio.PlayEffect(PurchaseSound);
    }

    void OnDealPackageBuy(ProtoCmd reply)
    {
        DialogManager.Dialogs.Hide();
        controller.dealPackageHandler.DoUpdate(reply);
        Notification.WalletUpdate(this);
        Audio.PlayEffect(PurchaseSound);
    }

    void OnVipBuy(ProtoCmd reply)
    {
        DialogManager.Dialogs.Hide();
        controller.shopVipHandler.DoUpdate(reply);
        Audio.PlayEffect(PurchaseSound);
    }

    /// <summary>
    /// Claiming goes to DoClaim, whereas buying a card goes to DoUpdate; the two replies are not
    /// interchangeable.
    /// </summary>
    void OnVipGet(ProtoCmd reply)
    {
        controller.shopVipHandler.DoClaim(reply);
        Audio.PlayEffect(PurchaseSound);
    }

    void OnItemRefresh(ProtoCmd reply)
    {
        // The old rows go first. Removing them after the handler's update would also drop rows
        // that the reply had just brought for this store.
        UpdateItems(reply);
        ShopItemHandler.DoUpdate(reply);
        Notification.WalletUpdate(this);
    }

    /// <summary>
    /// A forced refresh differs only in the request; its reply is handled like that of a normal
    /// one.
    /// </summary>
    void OnForceRefreshItem(ProtoCmd reply) => OnItemRefresh(reply);

    /// <summary>
    /// No dialog is hidden here, since the slot's payment callback already hid it when it sent the
    /// request.
    /// </summary>
    void OnItemBuy(ProtoCmd reply)
    {
        ShopItemHandler.DnItemBuy(reply);
        Notification.WalletUpdate(this);
        Audio.PlayEffect(PurchaseSound);
    }

    const string PurchaseSound = "SE_ShopBuy";

    /// <summary>Forgets the store's rows, which the reply brings anew.</summary>
    static void UpdateItems(ProtoCmd reply) =>
        Player.Instance.GetController<User.Shop.PlayerShopStoreItemController>().RemoveByStoreId(reply.Obj.IntDict[ShopExtension.StoreId]);
}
