namespace Game.UI.Motion;

/// <summary>A panel that slides between two heights.</summary>
public sealed class UIUpDown : Component
{
    /// <summary>Whether the panel is up. If so at the start, it slides there by itself.</summary>
    public bool StartActive = true;

    public float Duration = .25f;
    public float UpPosition;
    public required float DownPosition;
    public Ease EaseShow = Ease.OutQuad;

    Tween? slide;

    /// <summary>Slides up. A panel that is up already does not call back.</summary>
    public void DoStart(Action? callback = null)
    {
        if (StartActive)
            return;

        SlideTo(UpPosition, callback);
        StartActive = true;
    }

    public void DoDown(Action? callback = null)
    {
        SlideTo(DownPosition, callback);
        StartActive = false;
    }

    protected override void OnStart()
    {
        if (StartActive && slide is null)
            SlideTo(UpPosition, null);
    }

    void SlideTo(float height, Action? callback) =>
        slide = Node.TweenLocalY(height, Duration).Ease(EaseShow).OnComplete(() => callback?.Invoke());
}
