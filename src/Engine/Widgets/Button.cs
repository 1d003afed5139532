using Engine.Controls;

namespace Engine.Widgets;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control, IClickHandler
{
    /// <summary>Add listeners with +=; assign to replace them all.</summary>
    public Action? Clicked { get; set; }

    public void OnClick(PointerEvent pointer) => Click();

    /// <summary>Does what a click does, for a key that stands for the button.</summary>
    public void Click()
    {
        if (!Interactable)
            return;
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener, Node);
    }
}
