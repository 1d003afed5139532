/*
 * Connects the buttons, tweens and child views of the scene to the view model of one draw; the two
 * sides talk through delegates, and the decisions stay in the model. OnStart builds the result
 * page, registers the child models and only then raises the model's OnStart. From there the
 * opening tweens unlock the machine, the ball tweens have the tray show its capsules, and the
 * result page takes each queued fish until the model asks for the exit.
 */
using Engine.Binding;
using Engine.Tweens;
using Game.Data.Species;

namespace Game.Heroes.Gacha;

/// <summary>The machine's screen: the machine to tap with its health bar, the capsule trays, the fish page and the exit.</summary>
public sealed class GashaMachineMainView : View<GashaMachineMainViewModel>
{
    public required GashaMachineView machineViewOne { get; init; }
    public required GashaMachineView machineViewTen { get; init; }
    public required GashaAnimationView animationView { get; init; }
    public required Slider hpBar { get; init; }
    public required Button btnSkip { get; init; }
    public required GashaResultView resultView { get; init; }
    public required TweenPlayer fadeTween { get; init; }
    public required Button btnHit { get; init; }
    public required IReadOnlyList<TweenPlayer> openingAnimations { get; init; }
    public required IReadOnlyList<TweenPlayer> ballShowTweens { get; init; }
    public required Button btnExit { get; init; }
    public required Button btnSkipTurn { get; init; }
    public required IReadOnlyList<Node> hideOnOpen { get; init; }

    protected override void OnInitialize() => Bind(model => model.Hp, value => hpBar.Value = value);

    /// <summary>
    /// Handlers are assigned, not added, so another model replaces them instead of stacking up; the
    /// hit button reads Model at the time of the click.
    /// </summary>
    protected override void OnModelChanged(GashaMachineMainViewModel? previous, GashaMachineMainViewModel current)
    {
        current.OnVisible = value => Node.Active = value;
        btnHit.Clicked = () => Model.OnClickHit?.Invoke();
        current.OnPlayOpening = PlayOpening;
    }

    protected override void OnStart()
    {
        var files = FileManager.Instance;
        resultView.Model = new GashaResultViewModel(files.Get<FishScaleDefObject>(), files.Get<FishDefObject>());
        resultView.Reveal();
        btnSkip.Clicked = () => Model.OnClickSkip?.Invoke();
        btnSkipTurn.Clicked = OnSkip;
        btnExit.Node.Active = false;
        btnExit.Clicked = OnExit;
        Model.OnShowWholeFish = OnGetFullFish;
        resultView.Model.OnClose = OnAnimationDone;
        Model.OnExitVisible = () => btnExit.Node.Active = true;
        Model.OnResultView = OnShowResultView;
        Model.OnSkipInteractable = OnEnableSkip;
        // The machine model finds its trays and its animation in the container by these names, so
        // they must be registered before OnStart is raised below: Start resolves the animation at
        // once.
        Model.Container.Register(GashaMachineMainViewModel.MachineViewOne, machineViewOne.Model);
        Model.Container.Register(GashaMachineMainViewModel.MachineViewTen, machineViewTen.Model);
        Model.Container.Register(GashaMachineMainViewModel.AnimationView, animationView.Model);
        Model.Container.Register(GashaMachineMainViewModel.RewardViewModel, resultView.Model);
        machineViewTen.Model.OnShowSkip = () => btnSkipTurn.Interactable = true;
        (btnSkip.Interactable, btnSkipTurn.Interactable) = (false, false);

        // The tweens of the scene tell the machine when its opening has played and when it has broken open.
        foreach (var opening in openingAnimations)
            opening.Completed += OnOpeningDone;
        foreach (var show in ballShowTweens)
            show.Completed += OnPlayBall;
        // Comes last, because a reply that arrived early is played inside this call and may ask
        // for the opening or the exit right away.
        Model.OnStart?.Invoke();
    }

    /// <summary>
    /// The machine takes no taps until one of these openings completes, since OnOpeningDone is what
    /// moves the model to Hit.
    /// </summary>
    public void PlayOpening()
    {
        foreach (var opening in openingAnimations)
        {
            fadeTween.Restart();
            fadeTween.Play();
            opening.Restart();
            opening.Play();
        }
    }

    public void OnOpeningDone()
    {
        if (!btnSkip.Interactable)
            btnSkip.Interactable = true;
        Model.OnOpeningDone?.Invoke();
    }

    public void OnPlayBall()
    {
        Model.CurrentState = GashaMachineMainViewModel.EState.Done;
        // MachineViewModel is null when the draw had no goods to fill a tray, and then nothing is
        // shown.
        Model.MachineViewModel?.OnShowAll?.Invoke();
    }

    public void OnShowResultView()
    {
        foreach (var show in ballShowTweens)
        {
            show.Restart();
            show.Play();
        }

        foreach (var node in hideOnOpen)
            node.Active = false;
    }

    /// <summary>
    /// DoSkip reaches this with false: the button goes dead and the ball tweens start at once,
    /// without waiting for the End animation.
    /// </summary>
    public void OnEnableSkip(bool value)
    {
        btnSkip.Interactable = value;
        Model.ShowResultView();
    }

    public void OnGetFullFish(GoodsItem item)
    {
        resultView.Model.SetVisible(true);
        resultView.Model.Show(item);
    }

    public void OnAnimationDone()
    {
        resultView.Model.SetVisible(false);
        Model.OnEndRewardPage?.Invoke();
    }

    public void OnExit() => Model.OnExit?.Invoke();

    /// <summary>The capsules are already out; the button only shows that it was heard.</summary>
    public void OnSkip()
    {
        btnSkipTurn.Interactable = false;
        machineViewTen.Model.Interval.Value = 0;
    }

    public static void AddEvent(Button button, Action action) => button.Clicked += action;
}
