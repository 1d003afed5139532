namespace Game.UI.Visibility;

/// <summary>Shows a canvas for the first moments of a scene.</summary>
public sealed class LoadingTimerCanvas : Component
{
    public required Canvas canvasRoot;
    public required float duration;

    protected override void OnStart()
    {
        canvasRoot.Enabled = true;
        After(duration, () => canvasRoot.Enabled = false);
    }
}
