/*
 * Builds the market scene and keeps it in step with the server. Build lays out the nodes and gives
 * them to a StoreTransactionHandler, which does the drawing, while this class holds the model and
 * receives the replies. InitExtension ties reply actions to methods that first update the player's
 * bank from the reply and then have the handler refresh what it shows. Visiting a seller loads the
 * stall scene on top, so the market stays alive and hears of purchases made there through a
 * notification. Subscriptions to the scene loader and the notification dispatcher are undone in
 * OnDestroy.
 */
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.UI.Buttons;
using Game.UI.Currency;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Trade.Stall.Market;

/// <summary>
/// The market of stalls: what other players have on sale, from which the player visits a seller's stall to buy, and the
/// players' fish-show entries.
/// </summary>
public sealed class StoreTransactionMain : ExtensionBase
{
    public enum ETag
    {
        Shop,
        DollShop,
    }

    public const string GetShopItem = StoreTransactionExtension.GetShopItem;
    public const string GetDollyItem = StoreTransactionExtension.GetDollyItem;
    public const string DollyEmpty = StoreTransactionExtension.DollyEmpty;
    public const string PurchaseFishShowCount = StoreTransactionExtension.PurchaseFishShowCount;
    public const string PurchaseItemCount = StoreTransactionExtension.PurchaseItemCount;

    const int PageSlots = 8;
    const int DollSlots = 6;

    static readonly TextId Title = new(2926);
    static readonly TextId[] TabCaptions = [new(5270), new(5271)];
    static readonly TextId NothingOnSale = new(5272);
    static readonly TextId FreeEntries = new(5274);

    public StoreTransactionHandler handler { get; private set; } = null!;

    public StoreTranModel Model { get; private set; } = null!;

    public override EScene GetScene() => EScene.TransactionScene;

    [Scene(EScene.TransactionScene)]
    static Node Build()
    {
        var tabs = UISelectGroup.Build(TabCaptions.Select(caption => (string)caption));
        // ToList matters: the same slot objects go into the grid and to the handler. A lazy
        // sequence would run StoreTranSlot.Build again for each reader, and the handler would fill
        // slots that are not on screen.
        var slots = Enumerable.Range(0, PageSlots).Select(StoreTranSlot.Build).ToList();
        var grid = Ui.Grid(4, slots.Select(slot => slot.Node)).Gap(10).Named("Offers");
        var switcher = UIController.Build(grid.Pad(54, 20));
        var empty = Ui.Label(NothingOnSale, TextStyle.Caption).Named("Empty");
        var page = Ui.Label("", TextStyle.Strong).Named("Page");
        var offerPage = Ui.Column(Ui.Stack(switcher.Node, empty.Float()).Grow(), page).Gap(4).Named("OfferPage");
        // Shares a stack with the offer page and starts inactive, so the offers are what shows
        // first.
        var dollContent = Ui.Stack().Named("Entries").Inactive();
        var freeEntries = Ui.Label("", TextStyle.Strong).Named("FreeEntries");
        var purchases = Ui.Label("", TextStyle.Strong).Named("PurchasesLeft");
        var buy = Ui.RoundButton("ui/plus", Tone.Confirm, 40).Named("BuyPurchases");
        var freeRow = Ui.Row(Ui.Label(FreeEntries, TextStyle.Caption), freeEntries).Gap(6).Named("FreeEntryRow");
        var footer = Ui.Row(freeRow, Ui.Spacer(), Ui.Icon("ui/ticket", 32), purchases, buy)
            .Gap(8).Named("Footer");
        var body = Ui.Column(Ui.Stack(offerPage, dollContent).Grow(), footer).Gap(8);
        var frame = FeatureFrame.Build(EScene.TransactionScene, Title, Ui.Tabbed(tabs, body)).Large().Named("Market")
            .Holding(CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND));
        // The template is stored as a function, so a doll page with DollSlots slots is built when
        // the entry is called, not while the scene is laid out.
        var templates = new SceneObjectsRepository { [STDollyShopStrategy.PageTemplate] = () => STDollyShopStrategy.BuildPage(DollSlots) };
        var main = new StoreTransactionMain();
        var handler = frame.Node.Add(new StoreTransactionHandler
        {
            controller = main,
            tabs = tabs,
            txtPage = page,
            emptyMessage = empty.Node,
            txtFreeEntries = freeEntries,
            freeEntryRow = freeRow,
            txtPurchasesLeft = purchases,
            btnBuyPurchases = buy,
            offerSlots = slots,
            switcher = switcher,
            offerPage = offerPage,
            dollContent = dollContent,
            templates = templates,
        });
        // The two objects refer to each other: the handler gets main when it is created, and main
        // gets the handler here. It must be set before the scene runs, because DoStart and the
        // reply methods use it without a null check.
        main.handler = handler;
        return frame.With(templates, main);
    }

    protected override void OnCreate()
    {
        Model = new StoreTranModel();
        var loader = LoadingSceneManager.Instance;
        // The loader is shared and not owned by the market, so each subscription made here needs
        // its counterpart in OnDestroy.
        loader.OnDone += OnSceneLoaded;
        loader.OnUnload += OnSceneUnloaded;
    }

    protected override void InitExtension()
    {
        AddActionListener(StoreTransactionExtension.Code, GetShopItem, OnUpdateStoreItem);
        AddActionListener(StoreTransactionExtension.Code, GetDollyItem, null);
        AddActionListener(StoreTransactionExtension.Code, PurchaseFishShowCount, OnUpdateDollShopPurchaseCount);
        AddActionListener(StoreTransactionExtension.Code, PurchaseItemCount, OnPurchaseItemCount);
        AddActionListener(SelfStallExtension.Code, SelfStallExtension.VisitEnterStall, OnEnterStall);
        // A purchase made in a visited stall is announced by this event rather than by a market
        // reply. Without it the count of purchases left would be out of date when the player
        // returns.
        Notification.Instance.GetDispatcher().AddEventListener(EventType.BuyOtherItemInfo, OnBoughtInStall);
    }

    protected override void DoStart() => handler.UpdatePurchasesLeft();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Existing may be null, in which case there is nothing left to unsubscribe from.
        if (LoadingSceneManager.Existing is { } loader)
        {
            loader.OnDone -= OnSceneLoaded;
            loader.OnUnload -= OnSceneUnloaded;
        }
        Notification.Existing?.GetDispatcher().RemoveEventListener(EventType.BuyOtherItemInfo, OnBoughtInStall);
    }

    /// <summary>
    /// Bank and offers are both brought up to date before the redraw, so the handler doesn't draw
    /// old data. A reply without the Offers entry leaves the earlier offers in the model, and the
    /// redraw still happens.
    /// </summary>
    void OnUpdateStoreItem(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        if (reply.Obj.ProtoDict.GetValueOrDefault(StoreTransactionExtension.Offers) is { } offers)
            Model.PromotionItem.Parse(offers.ObjArray);
        handler.Redraw();
        handler.UpdatePurchasesLeft();
        Log.Info("Receive Store item.");
    }

    void OnUpdateDollShopPurchaseCount(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        handler.UpdateFreeEntries();
    }

    void OnPurchaseItemCount(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        handler.UpdatePurchasesLeft();
    }

    /// <summary>Opens the seller's stall over the market, which stays loaded below it.</summary>
    void OnEnterStall(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        DialogManager.Dialogs.Hide();
        var loader = LoadingSceneManager.Instance;
        loader.ChangeScene(EScene.SelfStallScene, SceneMode.Additive, reply);
        // Entered is attached after ChangeScene has been called, so it depends on OnEventDone
        // being raised later than that call.
        loader.OnEventDone += Entered;
        handler.UpdatePurchasesLeft();

        void Entered(EScene scene, ProtoCmd command)
        {
            // Other scenes may finish first; their events are passed over and the subscription
            // stays.
            if (scene != EScene.SelfStallScene)
                return;
            // Works once per visit. If it stayed attached, a second visit would post the visitor
            // notification twice.
            loader.OnEventDone -= Entered;
            // Posted only when the stall scene has reported itself done, and carries the command
            // on to whoever listens there.
            Notification.Post(new NotificationEvent(EventType.SelfStallVisitor, this) { ProtoCmd = command });
        }
    }

    void OnBoughtInStall(SFEvent _) => handler.UpdatePurchasesLeft();

    /// <summary>
    /// The fish show hides the market while it is loaded, and OnSceneUnloaded brings it back. A
    /// stall opened on top matches neither check, so the market's node is left as it is.
    /// </summary>
    void OnSceneLoaded(EScene scene)
    {
        if (scene == EScene.FishShowScene)
            Node.Active = false;
    }

    void OnSceneUnloaded(EScene scene, int _)
    {
        if (scene == EScene.FishShowScene)
            Node.Active = true;
    }
}
