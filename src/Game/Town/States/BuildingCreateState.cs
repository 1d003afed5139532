/*
 * Plays the "building" clip on Enter; BuildingObjStateMachine holds it under State.Building.
 */
namespace Game.Town.States;

/// <summary>A building site.</summary>
sealed class BuildingCreateState(IBuildingAnimation entity) : BuildingState(entity, StateName)
{
    public const string StateName = "building";
}
