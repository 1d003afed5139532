using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.States;

/// <summary>The states of an object that has not been opened yet.</summary>
public sealed class BuildingObjStateMachine(IBuildingAnimation entity) : StateMachineBase(new()
{
    [State.Building] = new BuildingCreateState(entity),
    [State.Opening] = new BuildingOpeningState(entity),
    [State.OpenOn] = new BuildingOpenOnState(entity),
});
