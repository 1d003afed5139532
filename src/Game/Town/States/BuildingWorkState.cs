/*
 * Plays the "Work" clip on Enter; BuildingStateMachine holds it under State.Work.
 */
namespace Game.Town.States;

/// <summary>Producing.</summary>
sealed class BuildingWorkState(IBuildingAnimation entity) : BuildingState(entity, StateName)
{
    public const string StateName = "Work";
}
