namespace Engine.Controls;

/// <summary>The state of the pointer, in screen space, as handed to the handlers below.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Unscaled seconds since launch.</summary>
    public float PressTime { get; init; }

    /// <summary>The topmost widget under the pointer.</summary>
    public Node? Over { get; init; }

    /// <summary>The node that is being dragged.</summary>
    public Node? Dragged { get; init; }

    /// <summary>Notches turned away from the user.</summary>
    public float Wheel { get; init; }
}

// An event goes to the nearest node at or above the widget hit that has a handler for it, and there to all such handlers.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Comes to the node that was pressed, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IHoldHandler
{
    /// <summary>Once, when the button has been down for half a second without a drag.</summary>
    void OnHold(PointerEvent pointer);
}

/// <summary>Unlike the others, these events go to every node above the widget hit.</summary>
public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer) { }

    void OnExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IDropHandler
{
    /// <summary>A drag ended over this node; it comes before the drag's own end.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
