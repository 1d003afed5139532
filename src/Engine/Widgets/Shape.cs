using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>The look of a <see cref="Shape"/>: a vertical gradient with round corners.</summary>
public sealed record ShapeStyle(Color Top, Color Bottom, float Radius)
{
    public ShapeStyle(Color fill, float radius) : this(fill, fill, radius) { }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of a darker edge along the bottom, which makes the shape stand out like a key.</summary>
    public float Lip { get; init; }

    /// <summary>How far a shadow falls below the shape.</summary>
    public float Shadow { get; init; }
}

/// <summary>A rounded rectangle that fills its node's box.</summary>
public sealed class Shape(ShapeStyle style) : Visual
{
    static readonly Color ShadowColor = new(0, .1f, .2f, .25f);

    public ShapeStyle Style { get; set; } = style;

    public override Rect Bounds => Node.Box.Bounds;

    public override void Draw(Painter painter)
    {
        var area = Bounds;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        painter.Tint *= Color;
        if (Style.Shadow * painter.Quality.ShadowShare is var drop and > 0)
            painter.FillRect(area.Shifted(0, -drop), Style.Radius, ShadowColor);
        if (Style.Lip > 0)
        {
            var side = Style.Bottom.Darker(.3f);
            DrawLayer(painter, area.Inset(new Insets(Top: Style.Lip)), side, side);
            area = area.Inset(new Insets(Bottom: Style.Lip));
        }

        DrawLayer(painter, area, Style.Top, Style.Bottom);
    }

    void DrawLayer(Painter painter, Rect area, Color top, Color bottom)
    {
        // The fill ends under the middle of the outline, so that its edge does not shine through.
        var half = Style.OutlineWidth / 2;
        if (top.A > 0 || bottom.A > 0)
            painter.FillRect(area.Inset(half), Math.Max(0, Style.Radius - half), top, bottom);
        if (Style.OutlineWidth > 0)
            painter.StrokeRect(area, Style.Radius, Style.Outline, Style.OutlineWidth);
    }
}
