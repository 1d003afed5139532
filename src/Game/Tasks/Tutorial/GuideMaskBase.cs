namespace Game.Tasks.Tutorial;

/// <summary>
/// What the two highlights share: the shade's hole, which they narrow from the whole screen down to the control and then
/// keep on it while the control moves, and the tap pass-through of their object.
/// </summary>
public abstract class GuideMaskBase : Component, IGuideInterface
{
    protected static readonly float Epsilon = 8 * float.Epsilon;

    event Action? OnDone;

    protected EventPermeate? eventPermeate { get; private set; }

    protected Node? rect { get; private set; }

    protected bool running { get; set; }

    public float smoothTime { get; init; } = .3f;

    public float scaleFactor { get; init; } = 1;

    /// <summary>The hole in the shade, on the screen; none while nothing is highlighted.</summary>
    public Rect? Hole { get; protected set; }

    /// <summary>The hole that it closes in on, around the control; none while nothing is highlighted.</summary>
    public abstract Rect? Goal { get; }

    public void AddOnDone(Action handler) => OnDone += handler;

    public void RemoveOnDone(Action handler) => OnDone -= handler;

    public abstract void Play(Node rect, Node interaction, float delaySeconds);

    /// <summary>Lets the shade close again.</summary>
    public void Stop() => (rect, running, Hole) = (null, false, null);

    protected void Target(Node control, Node interaction)
    {
        rect = control;
        if (eventPermeate is not null)
            eventPermeate.target = interaction;
    }

    /// <summary>The control's rectangle now, grown by the scale factor; none when it has gone.</summary>
    protected Rect? Area() => GuideUtils.ScreenRectOf(rect) is { } area ? Rect.Around(area.Center, area.Size * scaleFactor) : null;

    /// <summary>The screen's corners, bottom left first and clockwise.</summary>
    protected static Vector2[] CanvasCorners() =>
        [Vector2.Zero, new(0, Screen.Height), Screen.Size, new(Screen.Width, 0)];

    protected static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), Epsilon);

    protected void Done()
    {
        running = false;
        OnDone?.Invoke();
    }

    protected override void OnStart() => eventPermeate = Node.Find<EventPermeate>();
}
