namespace Engine.Drawing;

/// <summary>Fades, tints or greys all that is on and below its node, in the world or under a canvas.</summary>
public sealed class TintGroup : Component
{
    public float Alpha { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    public bool Greyed { get; set; }

    /// <summary>False lets the pointer through.</summary>
    public bool Hittable { get; set; } = true;
}
