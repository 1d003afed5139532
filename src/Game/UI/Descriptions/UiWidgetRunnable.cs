/*
 * Adds up the time given to Update while active and calls onDone once the duration is reached;
 * Play starts again from zero.
 */
namespace Game.UI.Descriptions;

/// <summary>A timer that its owner advances.</summary>
public sealed class UiWidgetRunnable(float duration)
{
    float elapsed;
    bool active;

    public Action? onDone { get; set; }

    public void Play() => (elapsed, active) = (0, true);

    public void Stop() => (elapsed, active) = (0, false);

    public void Update(float deltaTime)
    {
        if (!active || (elapsed += deltaTime) < duration)
            return;
        // Stopping comes first, so that a Play called from within onDone stays in effect.
        Stop();
        onDone?.Invoke();
    }
}
