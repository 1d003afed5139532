using Game.Framework.EventBus;

namespace Game.Town.Placement;

/// <summary>A placed object has lifted itself, and asks the placement to carry it.</summary>
public sealed class SnapToGridModifyEvent(object? target) : SFEvent(SnapToGridModify, target)
{
    public const string SnapToGridModify = "SnapToGridModify";

    public required Node Go { get; init; }

    public required int Id { get; init; }

    public required bool Deco { get; init; }

    /// <summary>Puts the object down: with true at its new place, with false at its old one.</summary>
    public required Action<bool> Callback { get; init; }
}
