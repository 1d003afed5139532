namespace Game.UI.Scrolling;

/// <summary>A horizontal road of numbered places, which travels to one of them while a bar fills up.</summary>
public sealed class MoveableScrollView : Component
{
    public required ScrollArea mainScrollRect;
    public required Slider progressImage;

    /// <summary>The fill at the start.</summary>
    public float normalOffset = .01f;

    /// <summary>A move has ended.</summary>
    public Action? onChanged;

    /// <summary>Takes the scroll position whenever it changes.</summary>
    public Action<float>? onValueChanged;

    /// <summary>Takes the position of a move at each step.</summary>
    public Action<float>? onScrollValueChanged;

    float maxPos = 1;
    float nextPos;
    float endPos;
    float duration;
    float progress;
    float startPosition;
    float startFill;
    bool running;
    bool follow;
    bool changesFill;

    /// <summary>A row of places over their bar.</summary>
    public static MoveableScrollView Build(Node places)
    {
        var bar = Ui.Gauge();
        var scroll = Ui.Scroll(Ui.Column(places.Grow(), bar), Axis.Horizontal);
        return scroll.Node.Add(new MoveableScrollView { mainScrollRect = scroll, progressImage = bar });
    }

    /// <summary>Sets the number of the last place.</summary>
    public void DoStart(float lastPlace) => maxPos = Math.Max(lastPlace, 1);

    /// <param name="next">The place to scroll to.</param>
    /// <param name="end">The place to fill the bar to.</param>
    public void Set(float next, float end, float seconds)
    {
        if (!running)
            (nextPos, endPos, duration) = (next, end, seconds);
    }

    /// <summary>Ignored during another move. Without <paramref name="follows"/> the view jumps at the end.</summary>
    public void MoveTo(float next, float end, bool follows, float seconds, bool changeFllAmount)
    {
        if (running)
            return;

        Set(next, end, seconds);
        (startPosition, startFill) = (mainScrollRect.Position, progressImage.Fraction);
        (follow, changesFill, progress, running) = (follows, changeFllAmount, 0, true);
    }

    protected override void OnCreate()
    {
        mainScrollRect.Changed += position => onValueChanged?.Invoke(position);
        progressImage.Fraction = normalOffset;
    }

    protected override void OnUpdate()
    {
        if (!running)
            return;

        progress = duration > 0 ? Math.Min(1, progress + Time.Delta / duration) : 1;
        if (changesFill)
            progressImage.Fraction = Maths.Lerp(startFill, endPos / maxPos, progress);

        var position = Maths.Lerp(startPosition, nextPos / maxPos, progress);
        running = progress < 1;
        if (follow || !running)
            mainScrollRect.Position = position;
        if (running)
            onScrollValueChanged?.Invoke(position);
        else
            onChanged?.Invoke();
    }
}
