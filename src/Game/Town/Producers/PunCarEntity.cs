/*
 * Runs a building that works through a timed shift and pays out when tapped. RegisterCountdown
 * finds the live row and SetPunCarClock then fills the clock from it, so they have to run in that
 * order. From there OnUpdate compares the row with the state machine on each frame and resets the
 * clock when the two differ. Taps on the building or on the clock's tip meet in OnTap, which
 * collects if the row is completed and otherwise opens the clock. The row is the one source for
 * state, time and price.
 */
using Game.Data.Store;
using Game.Fish.Production;
using Game.Fish.Skills;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Town.Entities;
using Game.Town.Placement;
using Game.Town.Root;
using Game.Town.States;
using Game.UI.Dialogs;
using Game.User.Fish;
using Game.User.Town;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Producers;

/// <summary>A timed producer. While it works a tap shows its clock; when it is done a tap collects from all that are.</summary>
public sealed class PunCarEntity : MovableEntity, IBuildingAnimation, IBuildingIdentity
{
    const int AllPunCars = -1;
    const int FinishNowDialog = 19;
    const int NoCell = -1;

    readonly BuildingStateMachine fsm;
    PuncarClock? clock;
    BuildingIdentityComponent? identity;

    public PunCarEntity() => fsm = new BuildingStateMachine(this);

    /// <summary>Where the clock sits.</summary>
    public required Node topDummy { get; init; }

    /// <summary>0 freezes its figures.</summary>
    public float timeScale { get; init; } = 1;

    /// <summary>The live row; none until the countdown is registered.</summary>
    public PlayerPunCarObjectDef? PunCarObjectDef { get; private set; }

    static PlayerFishController Fish => Player.Instance.GetController<PlayerFishController>();

    /// <summary>One coin for each started minute.</summary>
    int Price => (int)Math.Ceiling(PunCarObjectDef!.UpdateTime / Constants.SecondToCost);

    public BuildingStateMachine GetFsm() => fsm;

    public BuildingIdentityComponent? GetBuildingIdentityComponent() => identity;

    /// <summary>Takes a borrowed label, which goes back to its pool with this producer.</summary>
    public void SetIdentity(BuildingIdentityComponent label)
    {
        identity = label;
        label.Node.Inactive().Position = topDummy.Position;
    }

    public void RegisterCountdown()
    {
        PunCarObjectDef = CurrentPlayer.Instance.Get<PlayerPunCarRecord>().Lookup(GetId());
        // OnDestroy takes this handler off again. If the lookup finds no row, nothing is
        // subscribed and OnUpdate leaves the state alone.
        PunCarObjectDef?.Trigger.onTick += OnCountdown;
    }

    public void SetPunCarClock(PuncarClock value)
    {
        // Set before the calls below, which reach the clock through this field.
        clock = value;
        clock.Hide();
        CreateReward();
        CheckProductionCompleted();
        RegisterQuickCollection();
    }

    /// <summary>Shows on the clock what a shift brings in.</summary>
    public void CreateReward()
    {
        if (PunCarObjectDef is not { } row)
            return;

        var store = StoreManager.Instance;
        var rewards = store.GetDepartmentRewardDefs(store.GetDepartmentObject(row.GoodsId).GoodsId);
        // The first reward supplies the clock's picture and count, so the list must hold at least
        // one.
        var chief = rewards[0];
        clock!.SetImage(IconRepository.Instance.GetSprite(chief.GoodsId));
        clock.SetCount(chief.CountValue);
        // The plain count is already set, so it stays on show unless the skill's callback replaces
        // it. The goods items added below keep their plain counts.
        if (IsAtHome && Fish.Contains(row.ResidentId))
            DoSkill(row.ResidentId, chief.GoodsId, chief.CountValue);
        foreach (var reward in rewards)
            clock.AddGoodsItem(GoodsItem.Create(reward.GoodsId, reward.CountValue, NoCell));
    }

    /// <summary>Lets the fish that works here raise the count shown.</summary>
    public void DoSkill(int fishPk, int goodsId, int count) =>
        Fish.Execute(fishPk, FishSkillController.EType.HarvestType, goodsId, count, result => clock!.SetCount((int)result[FishSkillBase.CountKey]));

    public void RegisterQuickCollection()
    {
        clock!.btnOk.Clicked = OnClick;
        clock.tipRewardObject.Clicked = OnTipClick;
    }

    public void CheckProductionCompleted()
    {
        // A clock already in tip mode is left alone, so repeated calls do not set the mode again.
        if (PunCarObjectDef?.IsCompleted() == true && clock?.GetCurrentMode() != PuncarClock.EMode.Tip)
            clock?.SetMode(PuncarClock.EMode.Tip);
    }

    public void CheckState()
    {
        var state = PunCarObjectDef!.IsCompleted() ? State.Collection : State.Work;
        // This runs every frame, so the clock is reset only on a change. If a shift ends while the
        // clock is open, Work becomes Collection, the clock is hidden and the tip takes its place.
        if (state == fsm.Current)
            return;

        fsm.ChangeState(state);
        clock?.Hide();
        clock?.Purge();
        // Comes last, so that the hide and purge do not act on the new tip.
        CheckProductionCompleted();
    }

    /// <summary>
    /// Says nothing about whether the shift is done: OnRelease also needs it for the tap that opens
    /// the clock.
    /// </summary>
    public bool CanCollect() => IsAtHome && IsReachable && fsm.Current is not null && PointerStayed;

    public void ShowClock()
    {
        clock!.SetMode(PuncarClock.EMode.Clock);
        clock.Hide();
        clock.Show();
        UpdateClock();
    }

    public void DoCollection()
    {
        clock!.SetPosition(topDummy.Position);
        clock.PlayTip();
        WorldSpaceCanvas.PlayMakingCoin(topDummy.Position);
    }

    /// <summary>Offers to finish the shift at once.</summary>
    public void OnClick() =>
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(FinishNowDialog, Price, PuncarClock.Currency, FinishNow);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSkeletonAnimation(timeScale);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // CheckState only picks Work or Collection, so its first run with a row always counts as a
        // change.
        fsm.ChangeState(State.Idle);
    }

    protected override void OnUpdate()
    {
        if (PunCarObjectDef is not null)
            CheckState();
    }

    protected override void OnLateUpdate()
    {
        // The clock is moved away rather than closed, so it keeps its mode and returns once the
        // building is shown and put down.
        if (clock is not null && clock.GetCurrentMode() != PuncarClock.EMode.Non)
            clock.SetPosition(Node.IsShown && !ModifyMode ? topDummy.Position : Constants.HidePosition);
    }

    protected override void OnRelease()
    {
        if (CanCollect())
            OnTap();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PunCarObjectDef?.Trigger.onTick -= OnCountdown;
        clock?.Node.Destroy();
        // The label is borrowed, so it is returned rather than destroyed, unless its node is
        // already doomed.
        if (identity is { Node.IsDoomed: false })
            identity.Pool?.ReturnObject(identity.Node);
    }

    void FinishNow()
    {
        // Nothing changes here but the dialog; the state follows once the row reads as completed.
        FactorySender.SendPunCarQuickCollection(Player.Instance.NinId, GetId());
        DialogManager.Dialogs.Hide();
    }

    void OnTipClick()
    {
        if (IsAtHome && !IsCreateMode())
            OnTap();
    }

    void OnTap()
    {
        if (PunCarObjectDef is null || GameRoom.Instance.IsBuildingEditorMode())
            return;

        if (PunCarObjectDef.IsCompleted())
        {
            Notification.CollectionAllPunCar(this, AllPunCars);
            DoPlayCollection();
        }
        else
        {
            ShowClock();
            DoPlayClick();
        }
    }

    void OnCountdown(int id, int secondsLeft)
    {
        // Ticks are skipped while the clock is inactive; ShowClock refreshes it on opening.
        if (clock?.IsActive() == true)
            UpdateClock();
    }

    void UpdateClock()
    {
        clock!.SetTime(TimeUtils.Instance.ConvertToTimerHours(PunCarObjectDef!.UpdateTime));
        // Part units round up: time left worth 2.5 times SecondToCost costs 3 coins. OnClick works
        // the price out afresh.
        clock.SetCoin(Price);
    }
}
