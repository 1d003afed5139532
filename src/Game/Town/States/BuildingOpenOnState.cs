/*
 * Plays the "openon" clip on Enter; BuildingObjStateMachine holds it under State.OpenOn.
 */
namespace Game.Town.States;

/// <summary>Being unwrapped.</summary>
sealed class BuildingOpenOnState(IBuildingAnimation entity) : BuildingState(entity, StateName)
{
    public const string StateName = "openon";
}
