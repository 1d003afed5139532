namespace Game.Town.States;

/// <summary>Built and wrapped, waiting for the tap that opens it.</summary>
sealed class BuildingOpeningState(IBuildingAnimation entity) : BuildingState(entity, StateName)
{
    public const string StateName = "opening";
}
