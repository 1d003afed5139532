using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.States;

/// <summary>The states of an object that has not been opened yet.</summary>
public sealed class BuildingObjStateMachine(IBuildingAnimation entity) : StateMachineBase(new()
{
    [State.Building] = new BuildingState(entity, "building"),
    [State.Opening] = new BuildingState(entity, "opening"),
    [State.OpenOn] = new BuildingState(entity, OpenOnClip),
})
{
    public const string OpenOnClip = "openon";
}
