using Game.Framework.EventBus;

namespace Game.Town.Store;

/// <summary>Tells the store which tabs to open with.</summary>
public sealed class BuildingStoreEvent(object? target) : SFEvent(OpenEvent, target)
{
    public const string OpenEvent = "openeEvent";

    public BuildingStore.EType Type { get; init; }

    public BuildingStore.EArea Area { get; init; }
}
