namespace Game.Town.States;

/// <summary>The states of an opened building or producer.</summary>
public sealed class BuildingStateMachine(IBuildingAnimation entity) : StateMachineBase(new()
{
    [(int)State.Idle] = new BuildingIdleState(entity),
    [(int)State.Work] = new BuildingWorkState(entity),
    [(int)State.Collection] = new BuildingCollectionState(entity),
})
{
    /// <summary>The values of a record's state.</summary>
    public enum State
    {
        /// <summary>Under construction.</summary>
        Building,

        /// <summary>Built, and waiting for the tap that opens it.</summary>
        Opening,
        Idle,
        Work,
        Collection,

        /// <summary>Being unwrapped.</summary>
        OpenOn = 999,
    }
}
