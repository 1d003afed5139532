using Game.User.Town;

namespace Game.Town.Creation;

/// <summary>A row that waits for its object.</summary>
/// <remarks>A plain object: a queue and a callback over a structure are families of types with code of their own.</remarks>
public sealed class BuildingCreatorElement(Type typeValue, IBuildingCreatorRecord record)
{
    public Type TypeValue { get; } = typeValue;

    public IBuildingCreatorRecord Record { get; } = record;
}
