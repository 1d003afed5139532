namespace Game.UI.Visibility;

/// <summary>Shows a canvas for the first moments of a scene.</summary>
public sealed class LoadingTimerCanvas : Component
{
    public required Canvas canvasRoot;
    public required float duration;

    Routine? hiding;

    protected override void OnStart() => Play();

    /// <summary>Shows the canvas again for its time.</summary>
    public void Play()
    {
        hiding?.Stop();
        canvasRoot.Enabled = true;
        hiding = After(duration, () => canvasRoot.Enabled = false);
    }
}
