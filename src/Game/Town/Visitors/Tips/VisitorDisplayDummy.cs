namespace Game.Town.Visitors.Tips;

/// <summary>Names the point above a visitor's head that its tips follow.</summary>
public sealed class VisitorDisplayDummy : Component
{
    public required Node dummy { get; init; }
}
