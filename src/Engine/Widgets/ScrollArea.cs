using Engine.Controls;
using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>A window onto content that is longer than it. It follows drags and the wheel, and glides on after a flick.</summary>
public sealed class ScrollArea(Axis axis, Node content) : Component, ILayout, IDragHandler, IWheelHandler
{
    const float WheelStep = 90;
    const float GlideKeptPerSecond = .02f;

    float offset;
    float velocity;
    float draggedThisFrame;
    bool dragging;

    public Axis Axis => axis;

    public Node Content => content;

    /// <summary>Raised with <see cref="Position"/> whenever the content moves.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>The length of the window along the axis.</summary>
    public float ViewLength { get; private set; }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range { get; private set; }

    /// <summary>How far the content has moved from its start, the top or the left.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Node.RebuildLayout();
            value = Math.Clamp(value, 0, Range);
            if (offset == value)
                return;
            offset = value;
            Node.InvalidateLayout();
            Log.Guard(Changed, Position, Node);
        }
    }

    /// <summary>From 0 to 1: 1 is the top of a vertical list and the right end of a horizontal one.</summary>
    public float Position
    {
        get => Flip(Range > 0 ? offset / Range : 0);
        set
        {
            Node.RebuildLayout();
            velocity = 0;
            Offset = Flip(value) * Range;
        }
    }

    /// <summary>Scrolls no further than it takes to bring a node of the content into view.</summary>
    public void Reveal(Node item)
    {
        var (view, target) = (Node.Box.Bounds.Inset(Node.Box.Padding), item.Box.WorldBounds);
        var (min, max) = (Node.ToLocal(target.Min), Node.ToLocal(target.Max));
        var shift = Vector2.Min(min - view.Min, Vector2.Zero) + Vector2.Max(max - view.Max, Vector2.Zero);
        velocity = 0;
        Offset += axis == Axis.Horizontal ? shift.X : -shift.Y;
    }

    public Vector2 Measure(float width) =>
        Vector2.Min(MeasureContent(width), new Vector2(width, float.PositiveInfinity));

    public void Arrange(Rect area)
    {
        ViewLength = area.Size[(int)axis];
        var length = Math.Max(MeasureContent(area.Width)[(int)axis], ViewLength);
        Range = length - ViewLength;
        offset = Math.Min(offset, Range);
        content.Box.Place(axis == Axis.Horizontal
            ? area with { X = area.X - offset, Width = length }
            : area with { Y = area.Top + offset - length, Height = length });
    }

    public void OnDragBegin(PointerEvent pointer) => dragging = true;

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Canvas.FromScreen(Node, pointer.Position) - Canvas.FromScreen(Node, pointer.Position - pointer.Delta);
        draggedThisFrame = axis == Axis.Horizontal ? -moved.X : moved.Y;
        Offset += draggedThisFrame;
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        velocity = 0;
        Offset -= pointer.Wheel * WheelStep;
    }

    protected override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (dragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, .5f);
            draggedThisFrame = 0;
        }
        else if (Math.Abs(velocity) > 10 && !Input.WentDown)
        {
            Offset += velocity * seconds;
            velocity *= MathF.Pow(GlideKeptPerSecond, seconds);
        }
        else if (!dragging)
        {
            velocity = 0;
        }
    }

    protected override void OnDisable() => (dragging, velocity) = (false, 0);

    private protected override void OnAttach()
    {
        Node.GetOrAdd<HitArea>();
        Node.GetOrAdd<Mask>();
        content.SetParent(Node);
    }

    Vector2 MeasureContent(float width) => content.Box.Measure(axis == Axis.Horizontal ? float.PositiveInfinity : width);

    float Flip(float share) => axis == Axis.Vertical ? 1 - share : share;
}
