using Game.UI.Clips;

namespace Game.Fish.Show;

/// <summary>
/// A bomb that drifts to and fro across the water, from 300 pixels right of the screen's left edge to as far beyond its
/// right edge. A tap sets it off; once it has gone off, the show is lost.
/// </summary>
public sealed class FishShowBomb : Component, IClickHandler
{
    const float TurnMargin = 300;

    /// <summary>Pixels a second.</summary>
    const float Speed = 200;

    const float Near = 50;

    public enum EDir
    {
        Non,
        Right,
        Left,
    }

    public enum EState
    {
        Idle,
        Solo,
    }

    readonly Dictionary<EDir, Action> dirDict = [];
    bool placed;

    public Action? onGameOver { get; set; }

    public required CustomMovieClip movieClip { get; init; }

    public Vector3 leftPosition { get; private set; }

    public Vector3 rightPosition { get; private set; }

    public EDir dir { get; private set; }

    public void InitActions()
    {
        dirDict[EDir.Left] = TurnLeft;
        dirDict[EDir.Right] = TurnRight;
    }

    public void TurnLeft() => Step(leftPosition, EDir.Right);

    public void TurnRight() => Step(rightPosition, EDir.Left);

    public void OnClick(PointerEvent pointer)
    {
        if (placed && dir != EDir.Non)
            movieClip.SetAnimation(nameof(EState.Solo), loop: false);
    }

    public void OnAnimation(string state)
    {
        if (state != nameof(EState.Solo))
            return;
        movieClip.Stop();
        onGameOver?.Invoke();
        dir = EDir.Non;
        Log.Info("Game over when you touch the bomb.");
    }

    protected override void OnStart()
    {
        movieClip.OnAnimationOnceDone += OnAnimation;
        InitActions();
    }

    protected override void OnUpdate()
    {
        // The turning points are known once the window has been laid out.
        if (!placed)
        {
            placed = true;
            leftPosition = LocalAtScreenX(TurnMargin);
            rightPosition = LocalAtScreenX(Screen.Size.X + TurnMargin);
            dir = Rng.Range(0, 2) == 1 ? EDir.Left : EDir.Right;
        }

        if (dir != EDir.Non)
            dirDict[dir]();
    }

    protected override void OnDestroy() => movieClip.OnAnimationOnceDone -= OnAnimation;

    void Step(Vector3 target, EDir then)
    {
        var left = target - Node.LocalPosition;
        var step = Speed * Time.Delta;
        Node.LocalPosition = left.Length() <= step ? target : Node.LocalPosition + Vector3.Normalize(left) * step;
        if (Vector3.Distance(Node.LocalPosition, target) <= Near)
            dir = then;
    }

    /// <summary>The point of the bomb's own row that lies under a given screen x.</summary>
    Vector3 LocalAtScreenX(float screenX)
    {
        var parent = Node.Parent!;
        var here = Canvas.ToScreen(Node);
        var shift = (screenX - here.X) / Canvas.ScreenMatrixOf(parent).M11;
        return Node.LocalPosition with { X = Node.LocalPosition.X + shift, Z = 0 };
    }
}
