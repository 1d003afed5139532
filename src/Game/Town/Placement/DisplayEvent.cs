using Game.Framework.EventBus;

namespace Game.Town.Placement;

/// <summary>Shows or hides the placement's marker.</summary>
public sealed class DisplayEvent(object? target) : SFEvent(nameof(DisplayEvent), target)
{
    public required bool Active { get; init; }
}
