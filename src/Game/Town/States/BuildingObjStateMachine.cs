using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.States;

/// <summary>The states of an object that has not been opened yet.</summary>
public sealed class BuildingObjStateMachine(IBuildingAnimation entity) : StateMachineBase(new()
{
    [(int)State.Building] = new BuildingCreateState(entity),
    [(int)State.Opening] = new BuildingOpeningState(entity),
    [(int)State.OpenOn] = new BuildingOpenOnState(entity),
});
