namespace Game.Tasks.Story;

/// <summary>The points of a board where characters stand, by index.</summary>
public sealed class StoryDummies : Component
{
    public required IReadOnlyList<Node> dummies { get; init; }
}
