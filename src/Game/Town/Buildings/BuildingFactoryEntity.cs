using Game.User.Production;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Buildings;

/// <summary>A factory. It shows how its queue stands, and a tap collects what is finished or else enters it.</summary>
public sealed class BuildingFactoryEntity : BuildingDynamicEntity
{
    /// <summary>None in a visited town, and while the factory is being bought.</summary>
    PlayerFactoryProduction? production;

    /// <summary>Where the collection tip sits.</summary>
    public required Node topDummy { get; init; }

    public static State GetCollectionState(PlayerFactoryProductionDef slot) =>
        slot.UpdateTime > 0 ? State.Work : slot.Status <= PlayerFactoryProduction.Delete ? State.Collection : State.Idle;

    public Dictionary<int, PlayerFactoryProductionDef>? GetProductionDefDict() => production?.Dict.GetValueOrDefault(GetId());

    /// <summary>A finished product outranks one in the making, wherever the two stand in the record.</summary>
    public void UpdateBuildingState()
    {
        if (GetProductionDefDict() is not { } slots)
            return;

        var state = State.Idle;
        foreach (var slot in slots.Values)
            state = (State)Math.Max((int)state, (int)GetCollectionState(slot));
        if (state == Fsm.Current)
            return;

        Fsm.ChangeState(state);
    }

    public bool CanMouseDown() => IsAtHome && IsReachable && Fsm.Current is not null && PointerStayed;

    public bool CanCollection() => Fsm.Current == State.Collection;

    protected override void OnStart()
    {
        base.OnStart();
        MovieClip.OnAnimationOnceDone += OnAnimationDone;
        if (Record is null || !IsAtHome)
            return;
        production = CurrentPlayer.Instance.Get<PlayerFactoryProduction>();
    }

    protected override void OnUpdate() => UpdateBuildingState();

    protected override void OnRelease()
    {
        if (!CanMouseDown())
            return;

        if (!CanCollection())
        {
            DoEnter();
            DoPlayClick();
        }
    }
}
