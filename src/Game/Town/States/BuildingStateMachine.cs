namespace Game.Town.States;

/// <summary>The states of an opened building or producer.</summary>
public sealed class BuildingStateMachine(IBuildingAnimation entity) : StateMachineBase(new()
{
    [State.Idle] = new BuildingState(entity, "Idle"),
    [State.Work] = new BuildingState(entity, "Work"),
    [State.Collection] = new BuildingState(entity, CollectionClip),
})
{
    public const string CollectionClip = "Collection";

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
