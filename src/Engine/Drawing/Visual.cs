
namespace Engine.Drawing;

/// <summary>
/// Something that is drawn, always in pixels. Under a canvas it is drawn in the order of the tree; in the world it is
/// shrunk to 100 pixels a unit and sorted by layer, order and z (lower z in front).
/// </summary>
public abstract class Visual : Component, ISorted
{
    protected Visual() => IsVisual = true;

    public Color Color { get; set; } = Color.White;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Under a canvas: whether the pointer meets this visual.</summary>
    public bool Hittable { get; set; }

    /// <summary>Shrinks the area that the pointer meets; negative values widen it.</summary>
    public Insets HitPadding { get; set; }

    /// <summary>What it covers around its node, in pixels. A visual wholly off screen is not drawn.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>What it covers in the world, when it is not under a canvas.</summary>
    public Rect WorldBounds => Bounds.Transformed(Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * Node.WorldMatrix);

    public abstract void Draw(Painter painter);
}
