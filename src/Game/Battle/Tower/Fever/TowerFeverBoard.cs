/*
 * Holds one figure per fish under its fishPk and shows at most one at a time. Attach has to bring
 * in a fish before Play, Next or Get asks for it. Play shows a fish and slides the board in, Next
 * swaps the fish while the board stays where it is, and Stop hides the figures and slides the
 * board out.
 */
using Engine.Figures;
using Engine.Tweens;

namespace Game.Battle.Tower.Fever;

/// <summary>A board that slides in while the crowd is in a fever and shows one fish of the team after another.</summary>
public sealed class TowerFeverBoard : Component
{
    const float Out = 420;
    const float Seconds = .35f;

    public required Node dummy;

    readonly Dictionary<int, Node> figures = [];

    public static TowerFeverBoard Build(string name)
    {
        var dummy = new Node("Dummy").Size(0).At(Anchor.Bottom, 0, 30);
        var caption = Ui.Label(new TextId(6925), TextStyle.Title with { Color = Theme.Gold }).Named("Caption").At(Anchor.Top, 0, 12);
        var board = Ui.Stack(dummy, caption).On(Theme.Plate(Tone.Violet, 26)).Size(230, 210).Named(name);
        return board.Add(new TowerFeverBoard { dummy = dummy });
    }

    public int Max() => figures.Count;

    public void Attach(Node figure, int fishPk)
    {
        figure.SetParent(dummy);
        // The figure may arrive switched off, so inactive nodes are searched too.
        if (figure.FindBelow<Figure>(includeInactive: true) is { } body)
            body.FlipX = true;
        figure.LocalPosition = Vector3.Zero;
        figure.Scale = new Vector2(1.6f);
        figure.Active = false;
        figures[fishPk] = figure;
    }

    public Node Get(int fishPk)
    {
        foreach (var figure in figures.Values)
            figure.Active = false;
        // A fishPk that was never attached throws here, with the other figures already hidden.
        var shown = figures[fishPk];
        shown.Active = true;
        return shown;
    }

    public void Play(int fishPk)
    {
        PlayIdle(Get(fishPk));
        // Ends a slide-out that Stop may have left running, which would work against the slide-in.
        Node.KillTweens();
        Node.TweenLocalY(0, Seconds).Ease(Ease.OutBack);
    }

    public void Next(int fishPk)
    {
        Hide();
        var figure = Get(fishPk);
        PlayIdle(figure);
        figure.PunchScale(.15f, .3f);
    }

    public void Hide()
    {
        foreach (var figure in figures.Values)
            figure.Active = false;
    }

    public void Stop()
    {
        Hide();
        Node.KillTweens();
        Node.TweenLocalY(Out, Seconds).Ease(Ease.InCubic);
    }

    /// <summary>
    /// Puts the board at its outer place at once, so that the first Play has a way to slide.
    /// </summary>
    protected override void OnStart() => Node.LocalPosition = Node.LocalPosition with { Y = Out };

    static void PlayIdle(Node figure)
    {
        if (figure.FindBelow<Figure>() is { } body && body.HasClip("Idle"))
            body.Play("Idle", loop: true);
    }
}
