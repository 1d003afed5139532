/*
 * Passes state changes from the model to three movie clips and reports the end of their animations
 * back with the index of the part. OnCreate makes the model and subscribes to the clips,
 * OnModelChanged routes state changes to OnChangeState, and OnDestroy removes the subscriptions.
 * Hits on the middle part are replaced by the next name from a list, while TurnToIdle drives the
 * clips directly without going through the model.
 */
using Engine.Binding;
using Game.UI.Clips;

namespace Game.Heroes.Gacha;

/// <summary>Plays the machine's parts. Taps on the middle part go through its hit animations in turn.</summary>
public sealed class GashaAnimationView : View<GashaAnimationViewModel>
{
    const string PlainHit = nameof(GashaAnimationViewModel.EState.Hit);

    /// <summary>
    /// Number of hit names handed out so far. TurnToIdle does not reset it, so the next hit carries
    /// on the round where it stopped.
    /// </summary>
    int _midAnimationIndex;

    public required CustomUIMovieClip rightAnim { get; init; }
    public required CustomUIMovieClip midAnim { get; init; }
    public required CustomUIMovieClip leftAnim { get; init; }
    public required Node splash2 { get; init; }
    /// <summary>
    /// Played in list order and then from the start again; a different list changes the round
    /// without touching the model.
    /// </summary>
    public IReadOnlyList<string> midAnimationNames { get; init; } = [PlainHit, nameof(GashaAnimationViewModel.EState.Hit_2)];

    public static GashaAnimationView Build()
    {
        var left = CustomUIMovieClip.Build("figures/gacha/tower", "Idle");
        var mid = CustomUIMovieClip.Build("figures/gacha/machine", "Idle");
        var right = CustomUIMovieClip.Build("figures/gacha/tower", "Idle");
        left.Node.Named("Left").Size(180, 380).At(Anchor.Bottom, -330, 0);
        right.Node.Named("Right").Size(180, 380).At(Anchor.Bottom, 330, 0);
        // Both towers use the same figure, placed 330 to either side of the middle, so the right
        // one is mirrored.
        right.Figure.FlipX = true;
        mid.Node.Named("Mid").Size(440, 520).At(Anchor.Bottom, 0, 0);
        var splash = Ui.Image("ui/burst").Named("Splash").Size(520).At(Anchor.Center, 0, 40);
        var view = new Node("Machine", splash, mid.Node, right.Node, left.Node).Size(900, 540)
            .Add(new GashaAnimationView { rightAnim = right, midAnim = mid, leftAnim = left, splash2 = splash.Node });
        return view;
    }

    /// <summary>
    /// The clip handlers are named methods so that OnDestroy can remove exactly the ones added
    /// here.
    /// </summary>
    protected override void OnCreate()
    {
        Model = new GashaAnimationViewModel();
        Reveal();
        rightAnim.OnAnimationOnceDone += RightOnceDone;
        midAnim.OnAnimationOnceDone += MidOnceDone;
        leftAnim.OnAnimationOnceDone += LeftOnceDone;
        rightAnim.OnAnimationDone += RightLoopDone;
        midAnim.OnAnimationDone += MidLoopDone;
        leftAnim.OnAnimationDone += LeftLoopDone;
        Model.OnChangeSkin = skin => midAnim.ChangeSkin(skin.ToString());
        Model.OnVisible = value => Node.Active = value;
    }

    /// <summary>
    /// Runs for the model that is now current, so its state changes reach the clips.
    /// </summary>
    protected override void OnModelChanged(GashaAnimationViewModel? previous, GashaAnimationViewModel current) =>
        current.OnChangeState = OnChangeState;

    protected override void OnDestroy()
    {
        rightAnim.OnAnimationOnceDone -= RightOnceDone;
        midAnim.OnAnimationOnceDone -= MidOnceDone;
        leftAnim.OnAnimationOnceDone -= LeftOnceDone;
        rightAnim.OnAnimationDone -= RightLoopDone;
        midAnim.OnAnimationDone -= MidLoopDone;
        leftAnim.OnAnimationDone -= LeftLoopDone;
        base.OnDestroy();
    }

    /// <summary>
    /// An index other than the three parts is ignored.
    /// </summary>
    public void OnChangeState(int index, string state, bool loop)
    {
        switch (index)
        {
            case GashaAnimationViewModel.Right:
                rightAnim.SetAnimation(state, loop);
                break;
            case GashaAnimationViewModel.Left:
                leftAnim.SetAnimation(state, loop);
                break;
            case GashaAnimationViewModel.Mid:
                // Either hit state only asks for a hit; which animation plays is decided by the
                // round. With the default list, three requests for Hit play Hit, Hit_2 and Hit,
                // each with the loop flag that was passed.
                var hit = state is nameof(GashaAnimationViewModel.EState.Hit) or nameof(GashaAnimationViewModel.EState.Hit_2);
                midAnim.SetAnimation(hit ? GetMidAnimationName() : state, loop);
                break;
        }
    }

    /// <summary>The next of the listed hit animations; with none listed, the plain one.</summary>
    public string GetMidAnimationName()
    {
        // An empty list would make the remainder below divide by zero.
        if (midAnimationNames.Count == 0)
            return PlainHit;
        // The counter is read before it is raised: with two names, 0, 1 and 2 give entries 0, 1
        // and 0.
        return midAnimationNames[_midAnimationIndex++ % midAnimationNames.Count];
    }

    public void TurnToIdle()
    {
        foreach (var clip in (CustomUIMovieClip[])[midAnim, rightAnim, leftAnim])
            clip.SetAnimation("Idle", loop: true);
        splash2.Active = false;
        ChangeOrder();
    }

    /// <summary>
    /// The parts are placed from the lowest index up, so a later move does not shift a part that is
    /// already in place.
    /// </summary>
    public void ChangeOrder()
    {
        midAnim.Node.SiblingIndex = 0;
        rightAnim.Node.SiblingIndex = 1;
        leftAnim.Node.SiblingIndex = 2;
    }

    /// <summary>
    /// The relays read Model when the clip reports, so the report goes to the model current at that
    /// moment; without a listener it is dropped.
    /// </summary>
    void RightOnceDone(string name) => Model.OnOnceDone?.Invoke(GashaAnimationViewModel.Right, name);
    void MidOnceDone(string name) => Model.OnOnceDone?.Invoke(GashaAnimationViewModel.Mid, name);
    void LeftOnceDone(string name) => Model.OnOnceDone?.Invoke(GashaAnimationViewModel.Left, name);
    void RightLoopDone(string name) => Model.OnLoopDone?.Invoke(GashaAnimationViewModel.Right, name);
    void MidLoopDone(string name) => Model.OnLoopDone?.Invoke(GashaAnimationViewModel.Mid, name);
    void LeftLoopDone(string name) => Model.OnLoopDone?.Invoke(GashaAnimationViewModel.Left, name);
}
