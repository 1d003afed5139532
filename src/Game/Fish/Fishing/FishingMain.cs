/*
 * Runs the fishing scene between the server's replies and the player's moves. Each reply handler
 * updates the player's bank first, then reads Field from it and redraws the panel and the crew.
 * Between replies, baits put on hooks are kept in fishingBank and booked against the local stock
 * at once. OnSendGoToFishing turns them into one hook code, and the reply in OnFishing empties the
 * bank. Leaving by OnExit or by OnDestroy returns what is still in it. Slot ids count from 1,
 * while panel slots and fishermen count from 0.
 */
using Game.Data.Catalogue;
using Game.Data.Queries.Notifications;
using Game.Data.Shop;
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.Startup.Notifications;
using Game.UI.Clips;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.User.Inventory;
using Game.User.Production;

namespace Game.Fish.Fishing;

/// <summary>
/// The fishing pond: the fishermen on the pier, a hook for each, the baits the player holds and the crew's trip. The
/// baits put on the hooks are taken from the stock at once, and given back when the player leaves without sending them.
/// </summary>
public sealed class FishingMain : ExtensionBase
{
    public const int FishingHours = 8;
    public const int SlotCost = 10;
    /// <summary>
    /// Must not exceed FisherManControllerViewModel.Crew, since a slot's position less one is used
    /// as the index of its fisherman.
    /// </summary>
    public const int SlotMax = 5;
    public const int MapId = 1;

    public const string Enter = FishingExtension.Enter;
    public const string Fishing = FishingExtension.Fishing;
    public const string BuySlot = FishingExtension.BuySlot;
    public const string Harvest = FishingExtension.Harvest;

    const int BaitKinds = 4;
    const int StartDialog = 36;
    const int NoBaitDialog = 59;
    const int LeaveDialog = 35;
    const int SlotDialog = 5;
    const int CatchNotification = 4;

    static readonly TextId GoCaption = new(3967);
    static readonly TextId LandCaption = new(3968);
    static readonly TextId BaitsTitle = new(3969);
    static readonly Vector2 SeaSize = new(1060, 300);

    FishingBank fishingBank = null!;
    NotificationController notifications = null!;
    /// <summary>
    /// The field whose tick is being listened to, kept so that the handler comes off the same
    /// object; null while there is none.
    /// </summary>
    PlayerFishing? subscribed;

    public required FishingMainPanel panel { get; init; }
    public required FisherManControllerView fisherMen { get; init; }
    public required FeatureFrame frame { get; init; }

    public override EScene GetScene() => EScene.FishingScene;

    public FishingBank Bank => fishingBank;

    [Scene(EScene.FishingScene)]
    static Node Build()
    {
        var bg = Ui.Image().Named("Bg").Size(SeaSize.X, SeaSize.Y);
        var wave = Ui.Image().Named("Wave").Size(SeaSize.X, 60).At(Anchor.Bottom, 0, 70);
        var texture = new FishingMainTexture { Bg = bg, Wave = wave };
        var clips = Enumerable.Range(0, FisherManControllerViewModel.Crew).Select(_ => CustomMovieClip.Build("figures/fisherman", "Idle")).ToList();
        // The figures stand in slot order, so the man at index 0 belongs to the hook of slot 1.
        var crew = Ui.Row([.. clips.Select((clip, i) => Ui.Stack(clip.Node.At(Anchor.Bottom, -24, 10).Size(0, 0)).Named($"Fisherman{i + 1}").Grow())])
            .Named("Crew");
        var fisherman = crew.Add(new Fisherman { figures = clips });
        var sea = Ui.Stack(bg.Node, wave.Node, crew).Size(SeaSize.X, SeaSize.Y).Named("Sea");
        sea.Add(texture);
        sea.Add(new FishingClockSystem { fishingMainTexture = texture });

        // The slots need the panel for their drop handlers and the panel needs the slots, so the
        // handlers capture this variable and it is filled further down. None of them may run
        // before that.
        FishingMainPanel panel = null!;
        var slots = Enumerable.Range(1, SlotMax).Select(position =>
        {
            // Declared before it is built, so that the two handlers can name the slot they belong
            // to.
            FishingSlot slot = null!;
            slot = FishingSlot.Build(position, drop => panel.Accepts(drop, slot), drop => panel.OnItemPlace(drop, slot));
            return slot;
        }).ToList();
        var hooks = Ui.Row([.. slots.Select(slot => Ui.Stack(slot.Node).Grow())]).Width(SeaSize.X).Named("Hooks");
        var baitBox = FishingBaitBox.Build(BaitKinds, BaitsTitle);
        var start = FishingStartView.Build(GoCaption);
        var page = Ui.Column(sea, hooks, Ui.Row(baitBox.Node, Ui.Spacer(), start.Node).Width(SeaSize.X)).Gap(10);

        var title = GoodsManager.Instance.GetGoodsDefByGoodsId(GoodsConverter.FishingField).StrName;
        var frame = FeatureFrame.Build(EScene.FishingScene, title, page).Sized(SeaSize.X + 40, 690).Named("Fishing");
        // The frame is passed as btnBack too, and the panel, the crew's view and this component
        // all sit on the frame's node.
        panel = frame.Node.Add(new FishingMainPanel { slots = slots, baitSlots = hooks, startView = start, baitBox = baitBox, btnBack = frame });
        var view = frame.Node.Add(new FisherManControllerView { fisherman = fisherman });
        return frame.With(new FishingMain { panel = panel, fisherMen = view, frame = frame }).Node;
    }

    protected override void OnCreate()
    {
        fishingBank = new FishingBank();
        notifications = FileManager.Instance.GetDataController<NotificationController>();
    }

    protected override void InitExtension()
    {
        // The four actions share one extension code and are told apart by the action name.
        AddActionListener(FishingExtension.Code, Enter, OnEnter);
        AddActionListener(FishingExtension.Code, Fishing, OnFishing);
        AddActionListener(FishingExtension.Code, BuySlot, OnUpdateSlot);
        AddActionListener(FishingExtension.Code, Harvest, OnHarvest);
    }

    protected override void DoStart()
    {
        frame.OnClose = OnExit;
        panel.onAddItem = OnUpdateItem;
        panel.onRemove = OnRemoveItem;
        panel.onBuy = OnBuySlotEvent;
        panel.GetSenderButton().Clicked += OnClickFish;
        // The guide is registered only when its scene exists in the build.
        if (Scenes.Exists(nameof(EScene.GsFishing)))
            SvGuideRecordHandler.Register(EScene.GsFishing, Player.Instance.IsTutorial());
    }

    protected override void EscapeAction() => OnExit();

    /// <summary>
    /// Looked up afresh on each use, so it follows the last bank update; null until the record has
    /// a row for this map.
    /// </summary>
    PlayerFishing? Field => Player.Instance.Get<PlayerFishingRecord>().Dict.GetValueOrDefault(MapId);

    void OnEnter(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        if (Field is not { } field)
            return;
        panel.UpdateSlot(field.SlotSize);
        panel.RefreshBaits();
        // Entering starts from what the server holds, so placements kept from before are dropped
        // without being returned.
        fishingBank.Clear();
        ShowHooks(field);
        ShowStatus(field);
        // Remembered together with the subscription; Unsubscribe needs this very object, as Field
        // may give another one later.
        subscribed = field;
        field.Trigger.onTick += UpdateRecordTime;
        // The crew must be counted before the status is applied: with unlockSize still 0,
        // UpdateSystemStatus would reach nobody.
        fisherMen.Model.CreateNpc(field.SlotSize);
        fisherMen.Model.UpdateSystemStatus(field.Status, panel.FeedCount());
        // Baits can be placed only while the crew is at home, so the box is hidden when it is out
        // or a catch is waiting.
        if (field.Status != PlayerFishingRecord.Idle)
            panel.baitBox.Node.Active = false;
    }

    void OnFishing(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        if (Field is not { } field)
            return;
        panel.UpdateSlot(field.SlotSize);
        panel.RefreshBaits();
        ShowStatus(field);
        // The trip has begun and the baits are spent. Clearing the bank without giving them back
        // keeps a later exit from returning them.
        fishingBank.Clear();
        panel.baitBox.Node.Active = false;
        fisherMen.Model.UpdateSystemStatus(field.Status, panel.FeedCount());
        // Books the notice of the catch for the field's UpdateTime.
        notifications.Register(GameNotificationBridge.EGroup.Group1, CatchNotification, (int)field.UpdateTime);
    }

    void OnHarvest(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        if (Field is not { } field)
            return;
        // The hooks are emptied and enabled before the new state is drawn, because the baits of
        // the finished trip are used up.
        panel.Purge();
        panel.SetEnableSlots(true);
        panel.UpdateSlot(field.SlotSize);
        panel.RefreshBaits();
        ShowStatus(field);
        fishingBank.Clear();
        fisherMen.Model.UpdateSystemStatus(field.Status, panel.FeedCount());
        panel.baitBox.Node.Active = true;
    }

    void OnUpdateSlot(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        if (Field is not { } field)
            return;
        panel.UpdateSlot(field.SlotSize);
        ShowHooks(field);
        // Adds one man for each reply, so one reply has to stand for one bought slot.
        fisherMen.Model.UnlockSlot();
    }

    /// <summary>The start button: lands a catch that is in, or asks before sending the baits out.</summary>
    public void OnClickFish()
    {
        if (Field is not { } field)
            return;
        switch (field.Status)
        {
            case PlayerFishingRecord.Harvest:
                FishingSender.Harvest(Player.Instance.NinId);
                break;
            // The guarded case must stay above the plain Idle one, which takes the rest: an idle
            // field with no bait placed. While the crew is out no case matches and the button does
            // nothing.
            case PlayerFishingRecord.Idle when !fishingBank.Empty():
                DialogManager.Dialogs.Show(StartDialog, OnSendGoToFishing, DialogManager.Dialogs.Hide);
                break;
            case PlayerFishingRecord.Idle:
                DialogManager.Dialogs.Show(NoBaitDialog, DialogManager.Dialogs.Hide);
                break;
        }
    }

    public void OnSendGoToFishing()
    {
        DialogManager.Dialogs.Hide();
        // A bait of type 2 on slot 1 and one of type 3 on slot 3 give 1000000 + 2 + 300 = 1000302.
        // The bank stays filled until the reply arrives in OnFishing.
        FishingSender.Fishing(Player.Instance.NinId, fishingBank.ConvertToHook());
    }

    /// <summary>A bait went on a hook: it leaves the stock now, and its fisherman gets ready.</summary>
    public void OnUpdateItem(int goodsId, int count, int slotId)
    {
        var slot = panel.GetSlotById(slotId - 1);
        // A closed slot is turned away before the bank or the stock is touched, so nothing has to
        // be undone.
        if (slot.currentState == FishingSlot.State.Close)
            return;
        fishingBank.Add(new FishingItemRecord { SlotId = slotId, Count = count, GoodsId = goodsId });
        slot.fishing.Active = true;
        // The stock changes before RefreshBaits, so that the box shows the new count.
        Player.Instance.GetPlayerBank().Transaction(goodsId, count);
        panel.RefreshBaits();
        slot.SetState(fishingBank.Empty() ? FishingSlot.State.Disable : FishingSlot.State.Open);
        ShowPlaced();
        fisherMen.Model.UpdateStatus(slot.position - 1, Fisherman.State.Working);
    }

    /// <summary>A bait was taken off its hook and goes back to the stock.</summary>
    public void OnRemoveItem(int count, int slotId)
    {
        var slot = panel.GetSlotById(slotId - 1);
        // A hook without a local record is left alone too: a bait that the server already holds is
        // not returned to the stock here.
        if (slot.currentState == FishingSlot.State.Close
            || fishingBank.GetItemRecord().GetValueOrDefault(slotId) is not { } record)
            return;
        fishingBank.Remove(record);
        // The goods id comes from the record, which is why it is looked up before it is removed
        // from the bank.
        Player.Instance.GetPlayerBank().Transaction(record.GoodsId, 1);
        slot.Empty();
        panel.RefreshBaits();
        // Taking off the last bait disables and purges the slot; while other hooks still have one,
        // it stays open for a new bait.
        if (fishingBank.Empty())
        {
            slot.SetState(FishingSlot.State.Disable);
            slot.Purge();
        }
        else
        {
            slot.SetState(FishingSlot.State.Open);
        }

        ShowPlaced();
        fisherMen.Model.UpdateStatus(slot.position - 1, Fisherman.State.Idle);
    }

    public void OnBuySlotEvent()
    {
        // The price and its currency come from the consumption table, not from a constant here.
        var price = FileManager.Instance.Get<ConsumptionObject>().Get((int)ConsumptionObject.EId.Id8);
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(SlotDialog, price.CountValue, price.GoodsId, () =>
        {
            // The slot is only requested here; it opens, and its fisherman joins, when the reply
            // reaches OnUpdateSlot.
            FishingSender.BuySlot(Player.Instance.NinId);
            DialogManager.Dialogs.Hide();
        });
    }

    public void UpdateRecordTime(int id, int seconds)
    {
        // The tick serves as a signal only: the time is read from the field again, and ticks
        // outside a trip are ignored.
        if (Field is { Status: PlayerFishingRecord.Fishing } field)
            panel.SetStatus(PlayerFishingRecord.Fishing, (int)field.UpdateTime);
    }

    /// <summary>Leaving with baits on the hooks asks first, and gives them back.</summary>
    public void OnExit()
    {
        // With nothing placed there is nothing to lose, so the scene closes without a question.
        // The device's back action comes this way too.
        if (fishingBank.Empty())
        {
            Exit();
            return;
        }

        DialogManager.Dialogs.Show(LeaveDialog, () =>
        {
            DialogManager.Dialogs.Hide();
            // Must come before Exit, which clears the bank and with it the record of what to
            // return.
            GiveBaitsBack();
            Exit();
        }, DialogManager.Dialogs.Hide);
    }

    /// <summary>The baits on the hooks were only taken locally: the server takes them when the crew goes out.</summary>
    void GiveBaitsBack()
    {
        foreach (var record in fishingBank.GetItemRecord().Values)
            Player.Instance.GetPlayerBank().Transaction(record.GoodsId, 1);
        // Clearing makes a second call harmless: OnDestroy runs this again after a normal exit and
        // finds nothing to return.
        fishingBank.Clear();
    }

    public void Exit()
    {
        Log.Info("Leaving the pond");
        Unsubscribe();
        // Drops the placements without returning them, so a caller with baits still on the hooks
        // has to give them back first.
        fishingBank.Clear();
        panel.Clear();
        LoadingSceneManager.Instance.UnloadScene(EScene.FishingScene);
    }

    void ShowStatus(PlayerFishing field)
    {
        panel.SetStatus(field.Status, (int)field.UpdateTime);
        // The same button starts a trip and lands a catch, so its caption follows the status just
        // as OnClickFish does. The button must have a label below it.
        panel.GetSenderButton().Node.FindBelow<Label>()!.Text = field.Status == PlayerFishingRecord.Harvest ? LandCaption : GoCaption;
    }

    /// <summary>Each hook shows the bait that the server holds for it.</summary>
    void ShowHooks(PlayerFishing field)
    {
        // The last entry of HookArray is not read as a bait. With 3 entries, slots 1 and 2 take
        // theirs and slots 3 to 5 get 0; with 7, all five slots are read.
        for (var k = 1; k <= SlotMax; k++)
            panel.GetSlotById(k - 1).SetType(k - 1 < field.HookArray.Length - 1 ? field.HookArray[k - 1] : 0);
    }

    /// <summary>Each hook shows the bait placed on it since the last reply, or nothing.</summary>
    void ShowPlaced()
    {
        for (var k = 1; k <= SlotMax; k++)
        {
            var slot = panel.GetSlotById(k - 1);
            if (fishingBank.GetItemRecord().GetValueOrDefault(k) is { } record)
                slot.SetType(record.Type);
            else if (slot.currentState != FishingSlot.State.Close)
                slot.dragAndDropCell.Enabled = true;
        }
    }

    void Unsubscribe()
    {
        // Exit and OnDestroy both call this, so the second call has to end here.
        if (subscribed is null)
            return;
        subscribed.Trigger.onTick -= UpdateRecordTime;
        subscribed = null;
    }

    /// <summary>Another scene may take the field's place (a where-to-get link's Go): baits still on the hooks go back.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unsubscribe();
        // After Exit the bank is already empty. When the scene is removed any other way, this is
        // where the placed baits return to the stock.
        GiveBaitsBack();
    }
}
