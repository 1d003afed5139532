using Game.Data.Store;
using Game.Framework.EventBus;
using Game.Town.Store;

namespace Game.Town.Placement;

/// <summary>Asks the placement to carry an item of the store.</summary>
public sealed class SnapToGridCreateEvent(object? target) : SFEvent(SnapToGridCreate, target)
{
    public const string SnapToGridCreate = "SnapToGridCreate";

    public required StoreDef StoreDef { get; init; }

    /// <summary>Whether it is bought or comes out of storage.</summary>
    public required BuildingSlot.EState Statue { get; init; }
}
