/*
 * Runs the market's panel by keeping one strategy for the tab on show. Selecting a tab clears the
 * old strategy, makes the new one and requests its data; the tab stays empty until Redraw fills it
 * from the model. An open event picks its tab through the tab group, whose onSelect is Select. The
 * labels for purchases left and free entries have update methods of their own, apart from Redraw.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Shop;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.UI.Buttons;
using Game.UI.Widgets;
using Game.User.Fish;
using Game.User.Shop;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Trade.Stall.Market;

/// <summary>The market's panel: its two tabs, the page of offers, the purchases left and the free fish-show entries.</summary>
public sealed class StoreTransactionHandler : Component
{
    /// <summary>
    /// The values are the tab indexes: Select casts an index to this type and Redraw compares with
    /// it, so the order must match that of the tabs.
    /// </summary>
    public enum EType
    {
        Shop,
        DollShop,
    }

    const int PurchaseDialog = 64;

    static readonly TextId PurchasesLeft = new(5273);

    readonly Dictionary<EType, Action> tabActions = [];
    ISTStrategy? strategy;
    /// <summary>
    /// Set in OnCreate, before EnterShop hands it to a strategy.
    /// </summary>
    GoodsController goods = null!;

    public required StoreTransactionMain controller { get; init; }
    public required UISelectGroup tabs { get; init; }
    public required Label txtPage { get; init; }
    public required Node emptyMessage { get; init; }
    public required Label txtFreeEntries { get; init; }

    /// <summary>The free-entry label with its caption, shown on the fish-show tab only.</summary>
    public required Node freeEntryRow { get; init; }
    public required Label txtPurchasesLeft { get; init; }
    public required Button btnBuyPurchases { get; init; }
    public required IReadOnlyList<StoreTranSlot> offerSlots { get; init; }
    public required UIController switcher { get; init; }
    public required Node offerPage { get; init; }
    public required Node dollContent { get; init; }
    public required SceneObjectsRepository templates { get; init; }

    /// <summary>Offers on a page.</summary>
    public int slotSize { get; init; } = 8;

    public PurchaseGrowingUp.Type purchaseType { get; init; } = PurchaseGrowingUp.Type.Type4;

    /// <summary>Offers at the end of the list that are never shown.</summary>
    public int promotionItemOffset { get; init; }

    public int upperLimitMessageId { get; init; } = 220;

    public ISTStrategy? Strategy => strategy;

    /// <summary>Fills the tab on show again from the model.</summary>
    public void Redraw()
    {
        // Clear has to come first, since the fish-show strategy adds pages on each Execute and
        // would show its entries twice.
        strategy?.Clear();
        strategy?.Execute();
        emptyMessage.Active = tabs.GetCurrentIndex() == (int)EType.Shop && controller.Model.PromotionItem.Empty();
    }

    public void UpdatePurchasesLeft() => txtPurchasesLeft.Text =
        BBCodeConverter.ReplaceText(PurchasesLeft, $"{Player.Instance.GetController<PlayerStoreTransactionController>().GetPurchaseCount()}");

    public void UpdateFreeEntries()
    {
        // Reads the first aquarium record; with none, the label shows 0 out of the maximum.
        var uses = Player.Instance.Get<PlayerAquariumRecord>().Dict.Values.FirstOrDefault();
        txtFreeEntries.Text = $"{uses?.FreeCount ?? 0}/{PlayerAquariumRecord.MaxFreeCount}";
    }

    protected override void OnCreate() => goods = FileManager.Instance.GetDataController<GoodsController>();

    protected override void OnStart()
    {
        // The actions are in place before onSelect is set, or an early selection would find none
        // to run.
        tabActions[EType.Shop] = EnterShop;
        tabActions[EType.DollShop] = EnterDollShop;
        emptyMessage.Active = false;
        tabs.onSelect = Select;
        Notification.Instance.GetDispatcher().AddEventListener(EShopEvent.TransactionOpen, OnOpen);
        btnBuyPurchases.Clicked += BuyPurchases;
    }

    /// <summary>
    /// Goes through Existing rather than Instance, so the step is skipped when there is no
    /// notification object left.
    /// </summary>
    protected override void OnDestroy() =>
        Notification.Existing?.GetDispatcher().RemoveEventListener(EShopEvent.TransactionOpen, OnOpen);

    void OnOpen(SFEvent opening) => tabs.SetTag(((NotificationEvent)opening).TypeId);

    void Select(int tab)
    {
        // The old strategy is cleared while the field still holds it; once the action has replaced
        // it, its fish-show pages could no longer be reached from here.
        strategy?.Clear();
        if (tabActions.TryGetValue((EType)tab, out var action))
            action();
    }

    void EnterShop()
    {
        var me = Player.Instance.NinId;
        (offerPage.Active, dollContent.Active) = (true, false);
        // Making the strategy also hooks the shared slots and switcher to it.
        strategy = new STStoreTranStrategy(
            promotionItemOffset, me, text => txtPage.Text = text, slotSize, offerSlots, controller.Model, goods, switcher)
        {
            upperLimitMessageId = upperLimitMessageId,
        };
        StoreTransactionSender.SendStoreTranItem(me);
        freeEntryRow.Active = false;
        // Hides the slots, so that no earlier offers show before the next Redraw.
        strategy.Clear();
    }

    void EnterDollShop()
    {
        (offerPage.Active, dollContent.Active, emptyMessage.Active) = (false, true, false);
        strategy = new STDollyShopStrategy(controller, templates, dollContent);
        freeEntryRow.Active = true;
        StoreTransactionSender.SendDollShopItem(Player.Instance.NinId);
        UpdateFreeEntries();
        strategy.Clear();
    }

    /// <summary>More purchases are sold only once none are left.</summary>
    void BuyPurchases()
    {
        var quota = Player.Instance.GetController<PlayerStoreTransactionController>();
        if (quota.GetPurchaseCount() >= 1)
            return;
        // The request is sent by the dialog's callback, so opening the dialog sends nothing by
        // itself.
        ShareManager.Instance.DoPurchaseDialog(purchaseType, quota.GetPurchaseIndex(),
            () => StoreTransactionSender.PurchaseItemCount(Player.Instance.NinId), PurchaseDialog);
    }
}
