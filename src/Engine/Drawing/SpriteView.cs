/*
 * Draws one sprite, or nothing when it has none, mirroring bounds and drawing alike about the
 * pivot.
 */
namespace Engine.Drawing;

/// <summary>A picture at its own size, with its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual
{
    public SpriteView(string address) : this(Sprite.Load(address)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    /// <summary>
    /// Mirrored, a span of -10 to 30 becomes -30 to 10, so the old right edge gives X.
    /// </summary>
    public override Rect Bounds =>
        Sprite?.Bounds is not { } bounds ? default : FlipX ? bounds with { X = -bounds.Right } : bounds;

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        // Multiplied on the left, the flip applies first, about the pivot.
        if (FlipX)
            painter.Transform = Matrix3x2.CreateScale(-1, 1) * painter.Transform;
        painter.DrawSprite(Sprite, Color);
    }
}
