using Engine.Controls;

namespace Game.Tasks.Tutorial;

/// <summary>Passes a press, release or tap on the tutorial's shade on to the one control that it points at.</summary>
public sealed class EventPermeate : Component, IPressHandler, IClickHandler
{
    public Node? target { get; set; }

    public void OnPress(PointerEvent pointer) => Pass<IPressHandler>(pointer, static (handler, e) => handler.OnPress(e));

    public void OnRelease(PointerEvent pointer) => Pass<IPressHandler>(pointer, static (handler, e) => handler.OnRelease(e));

    public void OnClick(PointerEvent pointer) => Pass<IClickHandler>(pointer, static (handler, e) => handler.OnClick(e));

    /// <summary>The first widget under the pointer that belongs to the target gets the event; nothing when there is none.</summary>
    void Pass<THandler>(PointerEvent pointer, Action<THandler, PointerEvent> call) where THandler : class
    {
        if (target is null)
            return;
        foreach (var hit in HitTest.All(pointer.Position))
        {
            if (!hit.IsInside(target))
                continue;
            PointerEvents.Send(PointerEvents.Receiver<THandler>(hit), pointer, call);
            return;
        }
    }
}
