namespace Game.Town.States;

/// <summary>Open, with nothing to do.</summary>
sealed class BuildingIdleState(IBuildingAnimation entity) : BuildingState(entity, StateName)
{
    public const string StateName = "Idle";
}
