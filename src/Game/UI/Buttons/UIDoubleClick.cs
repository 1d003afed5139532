/*
 * Compares the press times of successive clicks: clicks at 0, .5 and 1 second call onClick twice.
 */
namespace Game.UI.Buttons;

/// <summary>Reports each click that comes soon after the one before.</summary>
public sealed class UIDoubleClick : Component, IClickHandler
{
    public float duration = .75f;
    public Action? onClick;

    /// <summary>
    /// Makes the gap before the first click infinite, so that one is not reported.
    /// </summary>
    float clickTime = float.NegativeInfinity;

    public void OnClick(PointerEvent pointer)
    {
        (var last, clickTime) = (clickTime, pointer.PressTime);
        if (clickTime - last >= duration)
            return;

        Log.Info($"UIDoubleClick::currentTime:{clickTime}");
        onClick?.Invoke();
    }
}
