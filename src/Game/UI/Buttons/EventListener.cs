/*
 * Forwards pointer events to optional callbacks and passes the node along, so one method can serve
 * several nodes.
 */
namespace Game.UI.Buttons;

/// <summary>Hands the pointer's events on its node to callbacks.</summary>
public sealed class EventListener : Component, IClickHandler, IPressHandler, IHoverHandler
{
    public Action<Node>? onClick;
    public Action<Node>? onDown;
    public Action<Node>? onEnter;
    public Action<Node>? onExit;
    public Action<Node>? onUp;

    /// <summary>
    /// Returns the listener that the node already has, if any, so callers share its fields:
    /// assigning with = drops another caller's callback, while += keeps it.
    /// </summary>
    public static EventListener Get(Node node) => node.GetOrAdd<EventListener>();

    public void OnClick(PointerEvent pointer) => onClick?.Invoke(Node);

    public void OnPress(PointerEvent pointer) => onDown?.Invoke(Node);

    public void OnRelease(PointerEvent pointer) => onUp?.Invoke(Node);

    public void OnEnter(PointerEvent pointer) => onEnter?.Invoke(Node);

    public void OnExit(PointerEvent pointer) => onExit?.Invoke(Node);
}
