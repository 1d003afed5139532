namespace Game.UI.Buttons;

/// <summary>An invisible area that stops the pointer and reports presses.</summary>
public sealed class Empty4Raycast : HitArea, IPressHandler
{
    public Action? onDown;

    public void OnPress(PointerEvent pointer) => onDown?.Invoke();
}
