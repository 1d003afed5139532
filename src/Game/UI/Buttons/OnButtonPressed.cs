/*
 * Turns a hold into repeated calls: a press starts the timer, and OnUpdate raises OnButtonPress
 * each time it fills.
 */
namespace Game.UI.Buttons;

/// <summary>Repeats at a steady pace for as long as its node is held.</summary>
public sealed class OnButtonPressed : Component, IPressHandler, IHoverHandler
{
    public float intervalSeconds = .2f;
    public Action? OnButtonDonw;
    public Action? OnButtonPress;
    public Action? OnButtonUp;

    float elapsed;
    bool isDown;

    public void OnPress(PointerEvent pointer)
    {
        (isDown, elapsed) = (true, 0);
        OnButtonDonw?.Invoke();
    }

    public void OnRelease(PointerEvent pointer)
    {
        (isDown, elapsed) = (false, 0);
        OnButtonUp?.Invoke();
    }

    /// <summary>
    /// Ends the repeats without raising OnButtonUp; coming back over the node does not resume them,
    /// as only a press sets isDown.
    /// </summary>
    public void OnExit(PointerEvent pointer) => isDown = false;

    protected override void OnDisable() => isDown = false;

    protected override void OnUpdate()
    {
        if (!isDown)
            return;

        elapsed += Time.Delta;
        if (elapsed < intervalSeconds)
            return;

        // Drops the overshoot: with an interval of .2 and frames of .15 seconds, repeats come
        // every .3 seconds.
        elapsed = 0;
        OnButtonPress?.Invoke();
    }
}
