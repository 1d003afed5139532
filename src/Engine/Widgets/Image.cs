using Engine.Drawing;

namespace Engine.Widgets;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Covers the whole box, keeping its shape; what is too much sticks out.</summary>
    Cover,

    /// <summary>Fills the box; a picture with slices keeps its borders.</summary>
    Stretch,
}

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture in its node's box.</summary>
public sealed class Image(Sprite? sprite = null) : Visual, IMeasurable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            NodeOrNone?.InvalidateLayout();
        }
    } = sprite;

    public ImageFit Fit { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public override Rect Bounds => Node.Box.Bounds;

    /// <summary>A background takes the size of what it holds, and not its own.</summary>
    public Vector2 Measure(float width) => Sprite is null || Fit != ImageFit.Contain ? Vector2.Zero : Sprite.Size;

    public override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        var ratio = Bounds.Size / Sprite.Size;
        var zoom = Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        var area = Fit == ImageFit.Stretch ? Bounds : Rect.Around(Bounds.Center, Sprite.Size * zoom);

        if (FillAmount < 1 && FillMode == FillMode.Radial)
            painter.BeginPieClip(area, FillAmount);
        else if (FillAmount < 1)
            painter.BeginClip(area with { Width = area.Width * FillAmount });

        if (Fit == ImageFit.Stretch && Sprite.Slices != default)
            painter.DrawSliced(Sprite, area, Color);
        else
            painter.DrawSprite(Sprite, area, Color);

        if (FillAmount < 1)
            painter.EndClip();
    }
}
