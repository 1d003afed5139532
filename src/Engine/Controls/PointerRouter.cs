/*
 * Compares the pointer's state in each frame with what it remembers of the gesture, and sends the
 * events that follow. InputQueue.Step calls Step after setting the button flags; hover comes
 * first, then press or hold and drag, then release and wheel. Press picks the receivers for the
 * whole gesture, a drag that begins drops those for click and hold, and Release clears what is
 * left.
 */
using static Engine.Controls.PointerEvents;

namespace Engine.Controls;

/// <summary>Turns the pointer's state into the events that widgets handle.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 8;
    const float HoldSeconds = .5f;

    readonly List<Node> hovered = [];
    PointerEvent pointer;
    Node? pressed;
    Node? clickable;
    Node? holdable;
    Node? draggable;

    public Node? Over => pointer.Over;

    public void Step(InputQueue input)
    {
        var over = HitTest.Top(input.Position);
        pointer = pointer with { Position = input.Position, Delta = input.Delta, Wheel = input.Wheel, Over = over };
        Hover();
        // The frame of the release still counts as movement: a move of 20 and the release can
        // arrive together, and must end as a drag, not a click.
        if (input.WentDown)
            Press(input);
        else if (input.IsDown || input.WentUp)
            HoldOrDrag();
        if (input.WentUp)
            Release();
        if (input.Wheel != 0)
            Send<IWheelHandler>(Receiver<IWheelHandler>(Over), pointer, static (handler, e) => handler.OnWheel(e));
    }

    void Hover()
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (Over?.IsInside(node) == true)
                continue;
            // Removed before the handler runs; going backwards, the removal shifts only entries
            // already visited.
            hovered.RemoveAt(i);
            Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnExit(e));
        }

        for (var node = Receiver<IHoverHandler>(Over); node is not null; node = Receiver<IHoverHandler>(node.Parent))
        {
            if (hovered.Contains(node))
                continue;
            hovered.Add(node);
            Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnEnter(e));
        }
    }

    void Press(InputQueue input)
    {
        // Focus goes before OnPress is sent, so a handler that takes the focus there keeps it.
        if (input.Focus is { } focus && Over?.IsInside(focus.Node) != true)
            input.Focus = null;
        pointer = pointer with { PressPosition = pointer.Position, PressTime = Time.UnscaledNow };
        pressed = Receiver<IPressHandler>(Over);
        clickable = Receiver<IClickHandler>(Over);
        holdable = Receiver<IHoldHandler>(Over);
        draggable = Receiver<IDragHandler>(Over);
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPress(e));
    }

    void HoldOrDrag()
    {
        // Moving by (3, 4) is a distance of 5 and stays a click; (6, 8) is 10 and begins a drag.
        if (pointer.Dragged is null && draggable is not null
            && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold)
        {
            pointer = pointer with { Dragged = draggable };
            (clickable, holdable) = (null, null);

            // A button in a list lets go once the list is dragged.
            if (pressed != draggable)
                EndPress();
            Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnDragBegin(e));
        }

        if (pointer.Dragged is not null && pointer.Delta != Vector2.Zero)
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnDrag(e));

        if (holdable is { } held && Time.UnscaledNow - pointer.PressTime >= HoldSeconds)
        {
            // Cleared first, so a press holds only once; clickable stays, so a click can still
            // follow.
            holdable = null;
            Send<IHoldHandler>(held, pointer, static (handler, e) => handler.OnHold(e));
        }
    }

    void Release()
    {
        // A click needs the same receiver at release as at press.
        var clicked = clickable == Receiver<IClickHandler>(Over) ? clickable : null;
        EndPress();
        Send<IClickHandler>(clicked, pointer, static (handler, e) => handler.OnClick(e));
        if (pointer.Dragged is { } dragged)
        {
            Send<IDropHandler>(Receiver<IDropHandler>(Over), pointer, static (handler, e) => handler.OnDrop(e));
            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
        }

        (clickable, holdable, draggable) = (null, null, null);
        pointer = pointer with { Dragged = null };
    }

    /// <summary>
    /// Emptying the field first means a press already let go by a drag gets no second OnRelease.
    /// </summary>
    void EndPress()
    {
        (var node, pressed) = (pressed, null);
        Send<IPressHandler>(node, pointer, static (handler, e) => handler.OnRelease(e));
    }
}
