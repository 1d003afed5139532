namespace Engine.Widgets;

/// <summary>The numbers index a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
