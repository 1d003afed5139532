using Game.Framework.EventBus;
using Game.Town.Entities;
using Game.Town.States;
using Game.User.Town;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Producers;

/// <summary>A timed producer. While it works a tap shows its clock; when it is done a tap collects from all that are.</summary>
public sealed class PunCarEntity : MovableEntity, IBuildingAnimation
{
    const int AllPunCars = -1;

    readonly BuildingStateMachine fsm;

    public PunCarEntity() => fsm = new BuildingStateMachine(this);

    /// <summary>Where the clock sits.</summary>
    public required Node topDummy { get; init; }

    /// <summary>The live row; none until the countdown is registered.</summary>
    public PlayerPunCarObjectDef? PunCarObjectDef { get; private set; }

    public BuildingStateMachine GetFsm() => fsm;

    public void RegisterCountdown()
    {
        PunCarObjectDef = CurrentPlayer.Instance.Get<PlayerPunCarRecord>().Dict.GetValueOrDefault(GetId());
    }

    public void CheckState()
    {
        var state = PunCarObjectDef!.IsCompleted() ? State.Collection : State.Work;
        if (state == fsm.Current)
            return;
        fsm.ChangeState(state);
    }

    public bool CanCollect() => IsAtHome && IsReachable && fsm.Current is not null && PointerStayed;

    protected override void OnStart()
    {
        base.OnStart();
        fsm.ChangeState(State.Idle);
    }

    protected override void OnUpdate()
    {
        if (PunCarObjectDef is not null)
            CheckState();
    }

    protected override void OnRelease()
    {
        if (CanCollect() && PunCarObjectDef?.IsCompleted() == true)
            Notification.CollectionAllPunCar(this, AllPunCars);
    }
}
