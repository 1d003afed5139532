namespace Game.Town.States;

/// <summary>Holding something for the player to collect.</summary>
sealed class BuildingCollectionState(IBuildingAnimation entity) : BuildingState(entity, StateName)
{
    public const string StateName = "Collection";
}
