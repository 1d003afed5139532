using Game.User.Town;

namespace Game.Town.Creation;

/// <summary>A row that waits for its object.</summary>
public readonly record struct BuildingCreatorElement(Type TypeValue, IBuildingCreatorRecord Record);
