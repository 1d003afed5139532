/*
 * Runs the stall scene. Build assembles the nodes and attaches the component, OnCreate sets up the
 * model and the slot handler, and InitExtension ties the server's actions to their handlers.
 * Requests leave through SelfStallSender; a reply is parsed into UserModel, which the slot handler
 * shares, so a handler has to change the model before it calls Redraw. The advertising wait goes
 * from the replies to the sell panel, and a routine lowers it once a second in between.
 */
using Game.Data.Catalogue;
using Game.Data.Shop;
using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.Social.Chat;
using Game.Town.Warehouse;
using Game.UI.Currency;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.User.Inventory;
using Game.User.Social;

namespace Game.Trade.Stall;

/// <summary>
/// The stall on show, the player's own or another's: its slots, the warehouse from which the owner puts goods on sale,
/// the panel of an offer on sale, and the switch through the friends' stalls.
/// </summary>
public sealed class StallMain : ExtensionBase
{
    public const string Enter = SelfStallExtension.Enter;
    public const string Sale = SelfStallExtension.Sale;
    public const string BuySlot = SelfStallExtension.BuySlot;
    public const string Harvest = SelfStallExtension.Harvest;
    public const string CancelOnSale = SelfStallExtension.CancelOnSale;
    public const string VisitEnterStall = SelfStallExtension.VisitEnterStall;
    public const string VisitBuyItem = SelfStallExtension.VisitBuyItem;
    public const string ResetCoolDown = SelfStallExtension.ResetCoolDown;
    public const string AlreadyOnSell = SelfStallExtension.AlreadyOnSell;
    public const string ChangeStall = SelfStallExtension.ChangeStall;

    static readonly TextId Title = new(2914);

    public required StallSlotContainer container { get; init; }
    public required StoreHouseHandler warehouse { get; init; }
    public required StallBankControllerView sellPanel { get; init; }
    public required StallGoodsSettingView goodsSetting { get; init; }
    public required StallFriendsSwitch friendsSwitch { get; init; }
    public required Label txtOwner { get; init; }
    public required Node loading { get; init; }

    /// <summary>The text that the world chat is told when goods go on sale.</summary>
    public int itemHasBeenListed { get; init; } = 56;

    public bool enableOnSellMessage { get; init; } = true;

    /// <summary>
    /// These three and UserModel are filled in OnCreate; picks and replies rely on them without a
    /// null check.
    /// </summary>
    StallSlotHandler slotHandler = null!;
    ConsumptionDef resetPrice = null!;
    GoodsDefObject goods = null!;

    public StallUserModel UserModel { get; private set; } = null!;

    public override EScene GetScene() => EScene.SelfStallScene;

    [Scene(EScene.SelfStallScene)]
    static Node Build()
    {
        // Indexes 0 to 5 give the nodes Slot1 to Slot6, in the order in which the slot handler
        // hands out positions 1 to 6.
        var slots = Enumerable.Range(0, StallSlotHandler.SlotMax).Select(StallSlotView.Build).ToList();
        var buySlot = StallBuySlotView.Build();
        var owner = Ui.Label("", TextStyle.Heading).Verbatim().Named("Owner");
        var friends = StallFriendsSwitch.Build();
        var loading = Ui.Icon("ui/spinner", 64).Named("Loading");
        var grid = Ui.Grid(4, [.. slots.Select(slot => slot.Node), buySlot.Node]).Gap(14).Named("Slots");
        var page = Ui.Column(
            Ui.Row(Ui.Icon("ui/stall", 44), owner, Ui.Spacer(), friends.Node).Gap(10),
            Ui.Stack(Ui.Well(grid).Pad(16, 16), loading.Float()).Grow());
        var frame = FeatureFrame.Build(EScene.SelfStallScene, Title, page).Large().Named("Stall")
            .Holding(CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND));

        var sellPanel = StallBankControllerView.Build();
        // The picker takes the sell panel's node, so the panel is built first.
        var warehouse = WarehouseScreen.BuildPicker(sellPanel.Node, columns: 4);
        var goodsSetting = StallGoodsSettingView.Build();
        frame.Holding(warehouse.Node).Holding(goodsSetting.Node);
        // The container holds the very views that the grid lays out, so showing or hiding a slot
        // through it changes the grid.
        var container = frame.Node.Add(new StallSlotContainer { slots = slots, buySlot = buySlot });
        return frame.With(new StallMain
        {
            container = container,
            warehouse = warehouse,
            sellPanel = sellPanel,
            goodsSetting = goodsSetting,
            friendsSwitch = friends,
            txtOwner = owner,
            loading = loading.Node,
        });
    }

    /// <summary>Loads the stall over the town, and then asks for the player's own.</summary>
    public static void Open() => LoadingSceneManager.Instance.ChangeSceneAndLock(
        EScene.SelfStallScene, SceneMode.Additive, () => SelfStallSender.Enter(Player.Instance.NinId));

    /// <summary>The warehouse's pick: prepares the sell panel for those goods and the slot it was opened for.</summary>
    public void OnUpdateSelect(int goodsId, int positionId, int id)
    {
        // With no record of the goods, or no catalogue row for them below, the method ends before
        // it touches the sell panel.
        if (Player.Instance.Get<PlayerGoodsRecord>().Dict.GetValueOrDefault(goodsId) is not { } owned)
            return;
        var row = goods.Dict.GetValueOrDefault(goodsId);
        if (row is null)
            return;

        var panel = sellPanel.Model;
        // Reset goes first, so that it cannot undo the values set below.
        panel.Reset();
        panel.SetGoodsName(row.StrName);
        panel.SetGoodsId(goodsId);
        // The amount is bounded both by what the player owns and by the catalogue: 7 owned with a
        // Maximum of 10 allows 7, while 30 owned allows 10.
        var most = Math.Min(owned.CountValue, row.Maximum);
        panel.SetGoodsAmount(1, most);
        panel.SetGoodsPrice(row.PriceMin, row.PriceMax / 2);
        panel.SetCoolDownTimer(UserModel.Timer);
        panel.UpdateState(UserModel.Timer);
        // Both halves are integer divisions: a most of 7 and a PriceMax of 101 start the panel at
        // 3 and 50. The price is the same number that SetGoodsPrice got as its second argument.
        panel.SetDefaultValue(most / 2, row.PriceMax / 2);
        (panel.PositionId, panel.Id) = (positionId, id);
        panel.SetCoolDownPrice(resetPrice.CountValue);
        panel.IsMe = UserModel.IsMe;
    }

    /// <summary>The friends switch's way back to the player's own stall.</summary>
    public void OnBackToHome()
    {
        var me = Player.Instance;
        // The player is both the sender and the target here; the friends' request set up in
        // DoStart differs only in the target and the name it sends.
        SelfStallSender.SendChangeStall(me.NinId, me.NinId, me.GetPlayerInfo().Nickname);
    }

    protected override void OnCreate()
    {
        UserModel = new StallUserModel();
        var files = FileManager.Instance;
        var prices = files.Get<ConsumptionObject>();
        // The handler gets the model that the replies are parsed into, in place of the one it
        // makes by default. With two separate models, Redraw would show none of the replies.
        slotHandler = new StallSlotHandler(prices.Get(ConsumptionObject.EId.Id2), warehouse, goodsSetting, container) { model = UserModel };
        resetPrice = prices.Get(ConsumptionObject.EId.Id4);
        goods = files.Get<GoodsDefObject>();
        // The manager can outlive this component, so OnDestroy has to remove the handler again.
        LoadingSceneManager.Instance.OnEventDone += OnVisitorEnter;
    }

    protected override void InitExtension()
    {
        Listen(Enter, OnEnter);
        Listen(Sale, OnSaleItem);
        Listen(BuySlot, OnUpdateBuySlot);
        Listen(Harvest, OnUpdateHarvest);
        Listen(CancelOnSale, OnCancelOnSale);
        Listen(VisitEnterStall, OnVisitTargetStall);
        Listen(VisitBuyItem, OnVisitBuy);
        Listen(ResetCoolDown, OnBuyCoolDown);
        Listen(AlreadyOnSell, OnAlreadySell);
        Listen(ChangeStall, OnStallChange);
    }

    protected override void DoStart()
    {
        // The picker is part of the scene from the start and stays hidden until a tap on an empty
        // slot opens it through the slot handler.
        warehouse.Hide();
        warehouse.onUpdate = OnUpdateSelect;
        friendsSwitch.onBackToLobby = OnBackToHome;
        friendsSwitch.onSendRequest = friend =>
            SelfStallSender.SendChangeStall(Player.Instance.NinId, friend.TargetNinId, friend.Nickname);
    }

    protected override void DoSecondStart()
    {
        // The guide is registered only while the current player is the user's own and the tutorial
        // is not running.
        if (CurrentPlayer.Instance.IsMe() && !Player.Instance.IsTutorial())
            SvGuideRecordHandler.Register(EScene.GsSelfStall, Player.Instance.IsTutorial());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Reads Existing rather than Instance, so with no loading manager left both steps are
        // skipped.
        LoadingSceneManager.Existing?.OnEventDone -= OnVisitorEnter;
        LoadingSceneManager.Existing?.UnloadScene(EScene.GsSelfStall);
    }

    void OnVisitorEnter(EScene scene, ProtoCmd command)
    {
        // Commands that come with another scene are ignored; one for this scene is handled just
        // like an Enter reply.
        if (scene == EScene.SelfStallScene)
            OnEnter(command);
    }

    /// <summary>
    /// Fills the whole view from one reply: bank, offers, slot count, owner, friends and timer. It
    /// can run more than once on the same component, through the Enter action or through a finished
    /// scene change.
    /// </summary>
    void OnEnter(ProtoCmd command)
    {
        var me = Player.Instance;
        me.GetPlayerBank().Update(command);
        UserModel.ItemModel.Parse(command);
        var numbers = command.Obj.IntDict;
        UserModel.SlotSize = numbers["c"];
        // A reply with an owner's id decides by comparison whose stall this is and brings the name
        // along; without one, the stall counts as the player's own.
        if (numbers.TryGetValue("tnd", out var owner))
        {
            UserModel.IsMe = owner == me.NinId;
            txtOwner.Text = command.Obj.StrDict["nk"];
        }
        else
        {
            UserModel.IsMe = true;
            txtOwner.Text = me.GetPlayerInfo().Nickname;
        }

        friendsSwitch.Show();
        friendsSwitch.UpdateFriends(me.GetController<PlayerFriendsController>().GetList());
        friendsSwitch.SwitchControllerStatus();
        friendsSwitch.Refresh();
        // A reply without a timer leaves the one already in the model.
        if (numbers.TryGetValue("t", out var timer))
            UserModel.Timer = timer;
        // Drawn only after IsMe and SlotSize are set, since the slots take both from the model.
        Redraw();
        // The former countdown is stopped before a new one starts; two at once would take two
        // seconds off the timer each second.
        StopRoutines();
        StartRoutine(EAdCoolDown());
        loading.Active = false;
    }

    void OnSaleItem(ProtoCmd reply)
    {
        // The player's bank takes in the reply only when it carries the player's own id.
        if (reply.NinId == Player.Instance.NinId)
            Player.Instance.GetPlayerBank().Update(reply);
        UserModel.ItemModel.Parse(reply);
        UserModel.Timer = reply.Obj.IntDict["t"];
        var panel = sellPanel.Model;
        panel.SetCoolDownTimer(UserModel.Timer);
        panel.UpdateState(UserModel.Timer);
        panel.IsMe = UserModel.IsMe;
        panel.Reset();
        Redraw();
        warehouse.Hide();
        if (enableOnSellMessage)
            SendMessageToChat(reply.Obj.IntDict["gid"]);
    }

    void OnUpdateBuySlot(ProtoCmd reply)
    {
        // The count has to be stored before the redraw, which reads it to decide how many slots
        // are shown and whether one is still for sale.
        UserModel.SlotSize = reply.Obj.IntDict["c"];
        Redraw();
        Player.Instance.GetPlayerBank().Update(reply);
    }

    /// <summary>
    /// The own stall also opens from a visited town, where replies do not reach the player's records by themselves: the
    /// coins or goods collected are taken in here, as a withdrawal's are.
    /// </summary>
    void OnUpdateHarvest(ProtoCmd reply)
    {
        UserModel.ItemModel.Parse(reply);
        if (reply.NinId == Player.Instance.NinId)
            Player.Instance.GetPlayerBank().Update(reply);
        // Only the slot that held the collected offer is emptied, found by the id kept in the slot
        // itself. Unlike Redraw, this leaves the other slots and the settings panel as they are.
        slotHandler.Update(reply.Obj.IntDict["id"]);
    }

    void OnCancelOnSale(ProtoCmd reply)
    {
        UserModel.ItemModel.Parse(reply);
        if (reply.NinId == Player.Instance.NinId)
            Player.Instance.GetPlayerBank().Update(reply);
        // Besides the slots, this closes the settings panel from which the cancellation is sent.
        Redraw();
        warehouse.Hide();
    }

    /// <summary>Opens the stall that the reply describes, in place of this one when asked to.</summary>
    void OnVisitTargetStall(ProtoCmd reply)
    {
        // With Change the present stall is unloaded before the next is loaded; with another value
        // the scene is only loaded additively. The reply travels with the scene change, and
        // OnVisitorEnter picks up a command reported for this scene.
        if (reply.Obj.IntDict["d0"] == SelfStallSender.Change)
            LoadingSceneManager.Instance.UnloadScene(EScene.SelfStallScene);
        LoadingSceneManager.Instance.ChangeScene(EScene.SelfStallScene, SceneMode.Additive, reply);
    }

    void OnVisitBuy(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        UserModel.ItemModel.Parse(reply);
        Redraw();
        Notification.TransactionPurchaseInfo(this);
    }

    /// <summary>
    /// Takes over the timer from the reply and shows it at once instead of at the next tick. The
    /// slots do not depend on this timer, so there is no redraw.
    /// </summary>
    void OnBuyCoolDown(ProtoCmd reply)
    {
        UserModel.Timer = reply.Obj.IntDict["t"];
        sellPanel.Model.SetCoolDownTimer(UserModel.Timer);
        sellPanel.Model.UpdateState(UserModel.Timer);
        Player.Instance.GetPlayerBank().Update(reply);
    }

    void OnAlreadySell(ProtoCmd reply)
    {
        UserModel.ItemModel.Parse(reply);
        var dialogs = DialogManager.Dialogs;
        // The dialog's number comes from the reply, and its callback only hides the dialog.
        dialogs.Show(reply.Obj.IntDict["ms"], dialogs.Hide);
        Redraw();
        Player.Instance.GetPlayerBank().Update(reply);
    }

    void OnStallChange(ProtoCmd reply)
    {
        // The former stall's offers go before the new ones are parsed; one left behind could be
        // found under the same position and drawn in the wrong stall.
        UserModel.ItemModel.Clear();
        Player.Instance.GetPlayerBank().Update(reply);
        UserModel.ItemModel.Parse(reply);
        UserModel.SlotSize = reply.Obj.IntDict["c"];
        // The owner's id and name are read directly here, without the fallback of OnEnter, so this
        // reply has to carry both. The timer is not touched and keeps counting.
        UserModel.IsMe = reply.Obj.IntDict["tnd"] == Player.Instance.NinId;
        txtOwner.Text = reply.Obj.StrDict["nk"];
        Redraw();
    }

    /// <summary>
    /// Closes the settings panel first, because it holds a copy of an offer that the reply may have
    /// changed, and then lays out the slots from the model.
    /// </summary>
    void Redraw()
    {
        slotHandler.Clear();
        slotHandler.Update();
    }

    void SendMessageToChat(int goodsId)
    {
        // Without a chat, or without a catalogue row to give the name, nothing is sent.
        if (ChatBridge.Existing is not { } chat || goods.Dict.GetValueOrDefault(goodsId) is not { } row)
            return;
        chat.SendToWorld(BBCodeConverter.ReplaceText(FileManager.Instance.GetTextFromTextObject(itemHasBeenListed), [row.StrName]));
    }

    /// <summary>Counts down the owner's wait before advertising is free again, for as long as the stall is open.</summary>
    IEnumerator<Wait> EAdCoolDown()
    {
        while (true)
        {
            // The second is taken off before the wait, so a timer of 60 reaches the panel as 59 on
            // the first pass. At 0 it stays there, and the loop goes on so that a later reply's
            // timer is counted down too.
            UserModel.Timer = Math.Max(UserModel.Timer - 1, 0);
            sellPanel.Model.SetCoolDownTimer(UserModel.Timer);
            sellPanel.Model.UpdateState(UserModel.Timer);
            yield return Wait.Seconds(1);
        }
    }

    void Listen(string action, Action<ProtoCmd> handler) => AddActionListener(SelfStallExtension.Code, action, handler);
}
