using Game.Town.Root;

namespace Game.Tasks.Rookie;

/// <summary>A card for the first levels that says what to aim for at the player's level; its button folds it away.</summary>
public sealed class RookieDashboard : Component
{
    static readonly TextId Heading = new(4600);

    List<RookiePanel> rookiePanels = [];
    bool up;
    bool shown;

    public bool active { get; init; } = true;

    public required Canvas canvas { get; init; }

    public required Button btn { get; init; }

    public int minLevel { get; init; } = 1;

    public int maxLevel { get; init; } = 6;

    public required Node content { get; init; }

    /// <summary>What the button folds away.</summary>
    public required TintGroup on { get; init; }

    public required Node mainView { get; init; }

    /// <summary>The buttons above the card, which grow downwards as offers open: the card keeps below them.</summary>
    public Node? keepBelow { get; init; }

    /// <param name="keepBelow">What the card must not cover.</param>
    public static Node Build(Node? keepBelow, params (int Level, TextId Goal)[] goals)
    {
        var goalPanels = new Node[goals.Length];
        for (var i = 0; i < goals.Length; i++)
        {
            var (level, goal) = goals[i];
            goalPanels[i] = Ui.Label(goal, TextStyle.Small with { Wraps = true }).Width(230)
                .Named($"Goal{level}").Node.With(new RookiePanel { levelConditional = level });
        }
        var panels = Ui.Stack(goalPanels).Named("Goals");
        var card = Ui.Column(Ui.Label(Heading, TextStyle.Strong), panels).Gap(4).Pad(14, 10).On(Theme.Bubble).Named("Card")
            .Add(new TintGroup());
        var button = Ui.RoundButton("ui/flag", Tone.Gold, 48).Named("Toggle");
        var view = Ui.Row(button, card.Node).Gap(8).Named("RookieDashboard").At(Anchor.Left, Theme.WideGap, 60);
        var canvas = Ui.Canvas(Depth.Goals, view);
        return canvas.With(new RookieDashboard
        {
            canvas = canvas,
            btn = button,
            content = panels,
            on = card,
            mainView = view,
            keepBelow = keepBelow,
        }).Node;
    }

    public void DoUpdate()
    {
        var level = Player.Instance.GetLevel();
        if (Player.Instance.IsTutorial() || level < minLevel || level > maxLevel - 1)
            DoHide();
        else
            DoShow();
        OnLevelUp(level);
    }

    public void OnLevelUp(int level)
    {
        foreach (var panel in rookiePanels)
        {
            if (panel.levelConditional == level)
                panel.DoShow();
            else
                panel.DoHide();
        }
    }

    /// <summary>
    /// Shows the card while the player's own town is on top; a window over the town, or a visit to another's, hides it
    /// until the town is back.
    /// </summary>
    public void DoShow()
    {
        shown = true;
        canvas.Enabled = InOwnTown;
        mainView.LocalPosition = Vector3.Zero;
        up = true;
        Play();
    }

    public void DoHide() => canvas.Enabled = shown = false;

    public void Play() => on.Alpha = up ? 1 : 0;

    public bool Active(int level) => level >= minLevel && level <= maxLevel - 1;

    // A visit keeps the town's interface and only swaps its panels, so the card is not started again for it.
    static bool InOwnTown => GameRoom.IsOnTop && CurrentPlayer.Instance.IsMe();

    protected override void OnCreate()
    {
        if (!active)
        {
            DoHide();
            return;
        }

        rookiePanels = content.FindAllBelow<RookiePanel>(includeInactive: true);
        Player.Instance.OnTutorialCompleted += DoUpdate;
        Player.Instance.LevelUpEvent += OnLevelUp;
        DoHide();
        DoUpdate();
    }

    protected override void OnStart()
    {
        if (!active)
            return;
        // The card starts unfolded, so that the first tap folds it.
        on.Alpha = 1;
        up = true;
        btn.Clicked += () =>
        {
            up = !up;
            Play();
        };
        OnLevelUp(Player.Instance.GetLevel());
        if (!CurrentPlayer.Instance.IsMe())
            DoHide();
    }

    protected override void OnUpdate()
    {
        if (shown && canvas.Enabled != InOwnTown)
            canvas.Enabled = !canvas.Enabled;
        if (canvas.Enabled && keepBelow is not null)
            KeepClear(keepBelow);
    }

    /// <summary>Moves the card down just as far as the buttons above reach, and back up as they go.</summary>
    void KeepClear(Node above)
    {
        var toScreen = Canvas.ScreenMatrixOf(mainView);
        var lowest = above.Box.WorldBounds.Transformed(Canvas.ScreenMatrixOf(above)).Min.Y - Theme.Gap;
        var top = mainView.Box.WorldBounds.Transformed(toScreen).Max.Y - mainView.LocalPosition.Y * toScreen.M22;
        var shift = new Vector3(0, MathF.Min(0, lowest - top) / toScreen.M22, 0);
        if (Vector3.DistanceSquared(shift, mainView.LocalPosition) > .01f)
            mainView.LocalPosition = shift;
    }

    protected override void OnDestroy()
    {
        if (!Player.Exists)
            return;
        Player.Instance.OnTutorialCompleted -= DoUpdate;
        Player.Instance.LevelUpEvent -= OnLevelUp;
    }
}
