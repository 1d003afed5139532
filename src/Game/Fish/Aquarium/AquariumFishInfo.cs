/*
 * Fills and drives the side panel of one fish at a time. Show points it at a fish record, draws
 * name, card and rewards, and hooks OnTick to the record's trigger, which redraws state, clock,
 * gauge and price as time runs. The record is shared with the rest of the game: the panel reads
 * the time left from it and may itself turn it from working to completed. OnClose unhooks the tick
 * and forgets the record, and runs again when the panel is destroyed.
 */
using Game.Data.Catalogue;
using Game.Framework.Repositories;
using Game.Data.Species;
using Game.UI.Dialogs;
using Game.User.Fish;

namespace Game.Fish.Aquarium;

/// <summary>
/// The panel of one fish: its name, level, state and countdown, what it makes, and for its owner the ways to finish its
/// work at once or take it out of the aquarium.
/// </summary>
public sealed class AquariumFishInfo : Component
{
    /// <summary>
    /// Ceiling for the seconds left, about 1157 days. The same clamp has 0 as its floor, so a time
    /// already past counts as nothing left.
    /// </summary>
    const int MostSeconds = 100000000;
    static readonly TextId MoveCaption = new(3960);
    static readonly TextId WorkSoonCaption = new(3961);
    static readonly TextId MakesCaption = new(3814);
    const int MoveOutDialog = 16;
    const int NoWorkDialog = 18;

    public required AquariumIdentityInfoView infoView { get; init; }
    public required Label txtState { get; init; }
    public required Label txtClock { get; init; }
    public required Label txtCost { get; init; }
    public required Slider timeSlider { get; init; }
    public required Node rewards { get; init; }
    public required Button btnMove { get; init; }
    public required Button btnWorkSoon { get; init; }
    public required Button btnBackPanel { get; init; }

    /// <summary>
    /// Null before the first Show and after OnClose; the tick and both action buttons do nothing
    /// then.
    /// </summary>
    PlayerFishRecordDef? fishRecord;

    public static AquariumFishInfo Build()
    {
        var identity = AquariumIdentityInfoView.Build();
        var state = Ui.Label("", TextStyle.Strong).Named("State");
        var clock = Ui.Label("", TextStyle.Strong).Named("Clock");
        var gauge = Ui.Gauge(Tone.Sea).Named("Time").Height(18);
        var cost = Ui.Label("", TextStyle.Strong).Named("Cost");
        var rewards = Ui.Row().Gap(8).Named("Rewards");
        var move = Ui.Button(MoveCaption, Tone.Warn).Named("Move");
        var coin = Ui.Icon(null, 28);
        coin.Sprite = IconRepository.Instance.GetSprite(GoodsConverter.ArenaCoin);
        var soon = Ui.Button(Ui.Row(coin, cost.Node, Ui.Label(WorkSoonCaption, TextStyle.Outlined).Node)
            .Gap(6), Tone.Gold).Named("WorkSoon");
        var back = Ui.RoundButton("ui/close", Tone.Warn, 40).Named("Back");
        var panel = Ui.Column(
                Ui.Row(identity.Node, back).Gap(8), Ui.Row(state, Ui.Spacer(), clock).Gap(8), gauge,
                Ui.Label(MakesCaption, TextStyle.Caption), rewards, Ui.Spacer(), Ui.Row(move, soon).Gap(Theme.Gap))
            .Gap(8).On(Theme.Panel).Pad(18, 14).Size(380, 380).Named("FishInfo").At(Anchor.TopRight, -16, -70);
        return panel.Add(new AquariumFishInfo
        {
            infoView = identity,
            txtState = state,
            txtClock = clock,
            txtCost = cost,
            timeSlider = gauge,
            rewards = rewards,
            btnMove = move,
            btnWorkSoon = soon,
            btnBackPanel = back,
        });
    }

    public void SetEnableHostAbility(bool enable) => btnMove.Interactable = btnWorkSoon.Interactable = enable;

    /// <summary>
    /// SetFishRecord has to run before SetWorkingInfo, because the first tick draws from fishRecord
    /// and not from the row handed over.
    /// </summary>
    public void Show(PlayerFishRecordDef row, bool me)
    {
        Node.Active = true;
        SetFishRecord(row);
        UpdateFishInfo(row);
        SetWorkingInfo(row);
        UpdateReward(row.FishId);
        SetEnableHostAbility(me);
        Node.PunchScale(.04f, .25f);
    }

    public void SetFishRecord(PlayerFishRecordDef row)
    {
        // Without this the fish shown before would go on calling OnTick after the panel has turned
        // to another.
        if (fishRecord is { } previous)
            previous.Trigger.onTick -= OnTick;
        fishRecord = row;
    }

    /// <summary>
    /// With no record the comparison is with null, so no id matches.
    /// </summary>
    public bool Shows(int fishId) => Node.Active && fishRecord?.Id == fishId;

    /// <summary>The fish's card, its name and its experience within its level.</summary>
    public void UpdateFishInfo(PlayerFishRecordDef row)
    {
        var def = FishManager.Instance.GetFishDef(row.FishId);
        // Id is this one fish, FishId its kind in the catalogue. The card takes the rank one lower
        // than the definition, so RankId 3 is passed as 2.
        infoView.FishInfoSlot.SetId(row.Id).SetImage(row.FishId).SetLevel(row.Level.ToString()).SetRank(def.RankId - 1)
            .SetLevelTag(def.RankId - 1).SetGoodsId(row.FishId);
        infoView.TxtNickname.Text = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(row.FishId).StrName;
        infoView.Slider.Value = FishManager.Instance.GetExpPercent(row);
        infoView.TxtExp.Text = FishManager.Instance.GetExpInterval(row);
    }

    public void SetWorkingInfo(PlayerFishRecordDef row)
    {
        // Removing first keeps OnTick hooked once even when the same row comes in again; removing
        // a handler that is not there does nothing.
        row.Trigger.onTick -= OnTick;
        row.Trigger.onTick += OnTick;
        // Draws at once, so the last fish's values do not stay up until the next tick.
        OnTick(row.Id, (int)row.UpdateTime);
    }

    public void UpdateReward(int fishId)
    {
        // The loop only adds, so the old icons have to go first; at most four rewards are shown.
        rewards.DestroyChildren();
        foreach (var reward in FishManager.Instance.GetFishCompletedRewardDict(FishManager.Instance.GetFishDef(fishId).RewardId).Take(4))
        {
            var icon = Ui.Icon(null, 44);
            icon.Sprite = IconRepository.Instance.GetSprite(reward.GoodsId);
            Ui.Row(icon, Ui.Label($"x{reward.CountValue}", TextStyle.Strong)).Gap(4).Named($"Reward{reward.GoodsId}").SetParent(rewards);
        }
    }

    /// <summary>The state, clock and price; true while the fish is hungry.</summary>
    public bool UpdateFishStatus()
    {
        if (fishRecord is not { } row)
            return false;
        var hungry = row.Status == PlayerFishRecord.Hungry;
        // Writes to the shared record, not just to the label, so other readers of the same fish
        // find it completed too.
        if (row.Status == PlayerFishRecord.Working && row.UpdateTime <= 0)
            row.Status = PlayerFishRecord.Completed;
        txtState.Text = row.ConvertStatusToString();
        return hungry;
    }

    public void OnClose()
    {
        if (fishRecord is { } row)
            row.Trigger.onTick -= OnTick;
        fishRecord = null;
        Node.Active = false;
    }

    void OnTick(int id, int seconds)
    {
        if (fishRecord is not { } row)
            return;
        // Comes before the lines below because it may change row.Status, which they read for the
        // time left and the button.
        var hungry = UpdateFishStatus();
        var whole = row.GetFishDef().GetEnergyTime();
        var left = hungry || row.Status == PlayerFishRecord.Completed ? 0 : Math.Clamp((int)row.UpdateTime, 0, MostSeconds);
        // Shows the share of time left, so the gauge drains: left equal to whole gives 1, left 0
        // gives 0. A whole of 0 is caught first, as it would be the divisor.
        timeSlider.Value = hungry || whole <= 0 ? 0 : (float)(1 - (whole - left) / whole);
        txtClock.Text = TimeUtils.Instance.ConvertToTimerHours(left);
        txtCost.Text = GameUtils.ConvertTimeToCost(left).ToString();
        btnWorkSoon.Node.Active = row.Status == PlayerFishRecord.Working;
    }

    /// <summary>Asks before finishing the work for its price.</summary>
    void OnWorkSoon()
    {
        if (fishRecord is not { } row)
            return;
        if (row.Status == PlayerFishRecord.Hungry)
        {
            DialogManager.Dialogs.Show(NoWorkDialog, DialogManager.Dialogs.Hide);
            return;
        }

        // The price follows the time left at the press, not the figure last drawn by a tick.
        var price = GameUtils.ConvertTimeToCost(Math.Clamp((int)row.UpdateTime, 0, MostSeconds));
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(17, price, GoodsConverter.ArenaCoin, () =>
        {
            // The row was captured at the press, so the request names that fish even if the panel
            // has since closed or turned to another.
            AquariumSender.SendQuicklyCompleted(Player.Instance.NinId, row.Id);
            OnClose();
            DialogManager.Instance.Hide();
        });
    }

    /// <summary>Asks before the fish leaves the aquarium for the fish box.</summary>
    void OnMove()
    {
        if (fishRecord is not { } row)
            return;
        var name = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(row.FishId).StrName;
        DialogManager.Dialogs.ShowType7(MoveOutDialog, [name], IconRepository.GetAdultPath(row.FishId), () =>
        {
            // The panel closes without waiting for the reply, which AquariumMain.OnMoveOutFish
            // takes up.
            AquariumSender.SendMovedOut(row.NinId, row.Id);
            OnClose();
            DialogManager.Dialogs.Hide();
        }, DialogManager.Dialogs.Hide);
    }

    protected override void OnStart()
    {
        btnMove.Clicked += OnMove;
        btnWorkSoon.Clicked += OnWorkSoon;
        btnBackPanel.Clicked += OnClose;
    }

    /// <summary>
    /// Unhooks the tick, since a record that outlives the panel would keep calling it.
    /// </summary>
    protected override void OnDestroy() => OnClose();
}
