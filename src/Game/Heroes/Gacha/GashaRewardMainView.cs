/*
 * Builds the draw scene and wires its parts to the view that plays a draw. Build lays out the
 * nodes, makes the one-draw and ten-draw trays and passes them with their tweens and buttons to
 * GashaMachineMainView; this component keeps only that view and the model. OnCreate makes the
 * model, gives it to the view, reveals the view and then listens for the three draw replies. A
 * reply goes from the dispatcher through a small handler into the model, and the view is left to
 * follow the model. OnDestroy undoes the registrations.
 */
using Engine.Tweens;
using Game.Framework.EventBus;
using Game.UI.Kit;

namespace Game.Heroes.Gacha;

/// <summary>The scene of one draw, over the pool menu. It hands the draw reply that opened it to the machine.</summary>
public sealed class GashaRewardMainView : Component
{
    const float OneBallSize = 210;
    const float TenBallSize = 132;
    const float BallInterval = .3f;

    static readonly TextId SkipText = new(5816);
    static readonly TextId ExitText = new(5817);
    static readonly TextId TapHint = new(5818);
    static readonly TextId FasterText = new(5819);

    public required GashaMachineMainView mainView { get; init; }
    public int maxHp { get; init; } = 30;

    public GashaMachineMainViewModel Model { get; private set; } = null!;

    /// <summary>
    /// The event name is built from the extension code and the same action that GashaSender sends,
    /// so a request and its reply meet by these two values. It is rebuilt on each read, and adding
    /// and removing a listener must get an equal string.
    /// </summary>
    static string Once => NotificationEvent.ConvertExtName(GashaExtension.Code, GashaMain.TurnOnce);
    static string TenTimes => NotificationEvent.ConvertExtName(GashaExtension.Code, GashaMain.TurnTenTimes);
    static string Free => NotificationEvent.ConvertExtName(GashaExtension.Code, GashaMain.TurnFree);

    [Scene(EScene.GashaRewardScene)]
    static Node Build()
    {
        var backdrop = Ui.Backdrop("gacha/stage").Named("Stage");
        var animationView = GashaAnimationView.Build();
        var animation = animationView.Node;
        animation.At(Anchor.Center, 0, -10);
        var hit = animation.Add(new Button());
        var hint = Ui.Label(TapHint, TextStyle.Title).Named("TapHint").At(Anchor.Bottom, 0, 28);
        // Of the tweens built here only this one sets AutoPlay. The opening, fade and tray tweens
        // are handed to the main view, which holds them for the moment they are needed.
        hint.Node.With(new TweenPlayer(node => node.TweenScale(1.08f, .5f).BackAndForth()) { AutoPlay = true });
        var hp = Ui.Gauge(Tone.Warn).Named("Hp").Size(420, 22).At(Anchor.Top, 0, -36);
        hp.Value = 1;

        var one = GashaMachineView.Build("MachineOne", 1, 1, OneBallSize, BallInterval);
        var ten = GashaMachineView.Build("MachineTen", 10, 5, TenBallSize, BallInterval);
        var trays = new Node("Trays", one.Node.At(Anchor.Center, 0, 0), ten.Node.At(Anchor.Center, 0, 0)).At(Anchor.Center, 0, 10);
        trays.With(new TweenPlayer(node => node.TweenScale(1, .45f).From(.2f).Ease(Ease.OutBack)), out var ballShow);

        var skip = Ui.Button(SkipText, Tone.Sea).Named("Skip").MinSize(150).At(Anchor.BottomRight, -36, 30);
        var faster = Ui.Button(FasterText, Tone.Sea).Named("Faster").MinSize(150).At(Anchor.BottomLeft, 36, 30);
        var exit = Ui.Button(ExitText, Tone.Confirm).Named("Exit").MinSize(220).At(Anchor.Bottom, 0, 30);
        var result = GashaResultView.Build();

        animation.With(new TweenPlayer(node => node.TweenLocalY(0, .7f).From(700).Ease(Ease.OutBounce)) { Id = "Opening" }, out var opening);
        backdrop.Node.With(new TweenPlayer(node => node.TweenScale(1, .7f).From(1.08f).Ease(Ease.OutQuad)) { Id = "Fade" }, out var fade);

        var screen = new Node("Screen", backdrop.Node, hp.Node, animation, hint.Node, trays, skip.Node, faster.Node, exit.Node, result.Node);
        var mainView = screen.Add(new GashaMachineMainView
        {
            machineViewOne = one,
            machineViewTen = ten,
            animationView = animationView,
            hpBar = hp,
            btnSkip = skip,
            resultView = result,
            fadeTween = fade,
            btnHit = hit,
            openingAnimations = [opening],
            ballShowTweens = [ballShow],
            btnExit = exit,
            btnSkipTurn = faster,
            hideOnOpen = [hp.Node, hint.Node],
        });
        return Ui.Canvas(Depth.Popup, screen).Named("GashaReward").With(new GashaRewardMainView { mainView = mainView });
    }

    protected override void OnCreate()
    {
        // The order matters: the view gets its model before Reveal, and both are ready before the
        // first listener is added, so a reply finds a model to take it.
        Model = new GashaMachineMainViewModel(maxHp, Player.Instance.GetPlayerBank());
        mainView.Model = Model;
        mainView.Reveal();
        var bus = Notification.Instance.GetDispatcher();
        bus.AddEventListener(Once, OnTurnOnce);
        bus.AddEventListener(TenTimes, OnTurnTenTimes);
        bus.AddEventListener(Free, OnTurnFree);
    }

    // Once the exit shows, the back key takes it too.
    protected override void OnStart() =>
        Framework.BackKey.CustomEscapeManager.Existing?.Register(Node, () =>
        {
            // While the exit button is hidden the back key does nothing here, so a draw can't be
            // left by that key before its exit is offered.
            if (mainView.btnExit.Node.Active)
                mainView.OnExit();
        }, purge: true);

    protected override void OnDestroy()
    {
        // This comes before the early return below, so the back key is released even when the
        // dispatcher is already gone.
        Framework.BackKey.CustomEscapeManager.Existing?.Unregister(Node);
        // Existing is used in place of Instance because the notification service may be gone at
        // teardown, and then there is nothing to remove the listeners from.
        if (Notification.Existing?.GetDispatcher() is not { } bus)
            return;
        bus.RemoveEventListener(Once, OnTurnOnce);
        bus.RemoveEventListener(TenTimes, OnTurnTenTimes);
        bus.RemoveEventListener(Free, OnTurnFree);
    }

    /// <summary>
    /// The cast throws for any event that isn't a NotificationEvent. One draw and ten draws share
    /// Model.OnTurn; only the free draw has its own entry, OnFree.
    /// </summary>
    void OnTurnOnce(SFEvent e) => Model.OnTurn(((NotificationEvent)e).ProtoCmd!);

    void OnTurnTenTimes(SFEvent e) => Model.OnTurn(((NotificationEvent)e).ProtoCmd!);

    void OnTurnFree(SFEvent e) => Model.OnFree(((NotificationEvent)e).ProtoCmd!);
}
