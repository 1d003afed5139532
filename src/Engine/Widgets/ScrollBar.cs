/*
 * Turns the scroll area's view length, range and position into a thumb on a track, and a drag back
 * into a position. It keeps no scroll state of its own.
 */
using Engine.Controls;
using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>
/// Shows where a <see cref="ScrollArea"/> stands and lets the pointer move it. It is absent while everything fits.
/// </summary>
public sealed class ScrollBar : Visual, IDragHandler
{
    const float ShortestThumb = 36;

    public required ScrollArea Area { get; init; }

    public override Rect Bounds => Node.Box.Bounds;

    float TrackLength => Bounds.Size[(int)Area.Axis];

    /// <summary>
    /// View plus range is the content's length: a view of 200 with a range of 600 gives a quarter
    /// of the track.
    /// </summary>
    float ThumbLength => Math.Max(ShortestThumb, TrackLength * Area.ViewLength / (Area.ViewLength + Area.Range));

    public void OnDrag(PointerEvent pointer)
    {
        var along = (Canvas.FromScreen(Node, pointer.Position) - Bounds.Min)[(int)Area.Axis];
        // Centres the thumb on the pointer; the floor of 1 avoids dividing by zero when the thumb
        // fills the track.
        Area.Position = Maths.Clamp01((along - ThumbLength / 2) / Math.Max(1, TrackLength - ThumbLength));
    }

    public override void Draw(Painter painter)
    {
        if (Area.Range < 1)
            return;
        var start = (TrackLength - ThumbLength) * Area.Position;
        var thumb = Area.Axis == Axis.Horizontal
            ? Bounds with { X = Bounds.X + start, Width = ThumbLength }
            : Bounds with { Y = Bounds.Y + start, Height = ThumbLength };
        painter.FillRect(thumb, float.MaxValue, Color);
    }

    /// <summary>
    /// Uses the same limit as Draw, so an undrawn bar is not hittable.
    /// </summary>
    protected override void OnUpdate() => Hittable = Area.Range >= 1;
}
