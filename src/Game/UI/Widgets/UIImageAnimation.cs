namespace Game.UI.Widgets;

/// <summary>Plays pictures frame by frame in its node's image. Frame 0 is the picture at rest, and no pass shows it.</summary>
public sealed class UIImageAnimation : Component
{
    public const int Forever = -1;

    int? gotoIndex;
    float waited;
    bool active;
    int loopIndex;
    int frameIndex;

    public required IReadOnlyList<Sprite> SourceImage { get; init; }

    /// <summary>Seconds of one pass.</summary>
    public required float Duration { get; init; }

    /// <summary>Passes are counted over all runs.</summary>
    public int LoopCount { get; init; } = Forever;

    public Action? OnComplete { get; set; }

    int FrameMax => SourceImage.Count - 1;

    public void Run() => active = true;

    public void Stop() => active = false;

    /// <summary>Plays on until this frame is reached.</summary>
    public void GotoAndStop(int imageIndex)
    {
        gotoIndex = imageIndex;
        Run();
    }

    /// <summary>Stops and shows this frame at once.</summary>
    public void GotoStop(int imageIndex)
    {
        Stop();
        ShowFrame(imageIndex);
    }

    protected override void OnUpdate()
    {
        if (!active || (waited += Time.Delta) < Duration / FrameMax)
            return;
        waited = 0;
        if (++frameIndex > FrameMax)
        {
            frameIndex = 1;
            if (++loopIndex >= LoopCount && LoopCount != Forever)
                Complete();
        }

        if (frameIndex == gotoIndex)
            Complete();
        ShowFrame(frameIndex);
    }

    void Complete()
    {
        Stop();
        OnComplete?.Invoke();
    }

    void ShowFrame(int index) => Node.Get<Image>().Sprite = SourceImage[index];
}
