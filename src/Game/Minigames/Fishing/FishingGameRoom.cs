/*
 * Runs a timed round in which held fish are caught for points, from building the scene to the
 * result banner. Build wires the nodes, OnCreate makes the model and binds the view to it, and
 * OnStart registers the participants and starts the round. While the status is Running, OnUpdate
 * hands each frame's time to the participants; the handler reports points, and the model counts
 * down and raises onGameOver. That stops the updates and shows the result, whose button leads to
 * Restart.
 */
using Engine.Binding;
using Game.Minigames.Hub;
using Game.Net.Dispatch;

namespace Game.Minigames.Fishing;

/// <summary>Something that the room moves on by each frame's time while the game runs.</summary>
public interface IFishGameUpdate
{
    void DoUpdate(float deltaTime);
}

/// <summary>How long a round lasts.</summary>
public sealed class FishingGameSetting : Component
{
    public required int endTimeSeconds { get; init; }

    public int EndTimeSeconds => endTimeSeconds;
}

/// <summary>
/// The fishing hit game: fish peek out of holes on drifting rows, and the player holds one and lets go while the bar is
/// in its window. It all runs here; nothing goes to the server.
/// </summary>
public sealed class FishingGameRoom : Component
{
    public enum EStatus
    {
        Waiting = 0,
        Running = 1,
        Pause = 2,
        Stopped = 3,
    }

    static readonly TextId Title = new(6360);
    static readonly TextId HowTo = new(6365);

    public required FishingGameHandler gameHandler { get; init; }
    public required FishingGameInspectorView inspectorView { get; init; }
    public required FishingGameSetting gameSetting { get; init; }
    public required FishingFishEffectManager effectManager { get; init; }

    public EStatus _currentStatus { get; private set; }
    /// <summary>
    /// The sum of the frame times in the current round, not the last frame's; it grows only while
    /// the status is Running, and Restart sets it to 0.
    /// </summary>
    public float _deltaTime { get; private set; }

    List<IFishGameUpdate> _gameUpdates = [];
    List<FishingFishBehavior> _fishBehaviors = [];
    FishingGameInspectorModel? model;

    public FishingGameInspectorModel? Model => model;

    [Scene(EScene.MiniGame3Scene)]
    static Node Build()
    {
        var timer = Ui.Label("", TextStyle.Title).Named("Timer");
        var score = Ui.Label("0", TextStyle.Title).Named("Score");
        var view = new FishingGameInspectorView { timer = timer, score = score };
        // Each row is its id, drift and seconds, then its holes as Hp, Duration, Min, Max and
        // Score. For the hole (30, 2, 60, 80, 30) the handler's 100 / 30 gives 3 in whole numbers,
        // so the bar fills in about 0.67 seconds and passes from 60 to 80 between 0.4 and 0.53
        // seconds. Hp 100 takes the full 2 seconds.
        var rows = new[]
        {
            (FishingGameLayerController.ELayerId.Id01, 150f, 6f, new[] { (100, 2f, 55, 80, 10), (50, 2f, 60, 85, 20), (100, 2f, 50, 75, 10), (30, 2f, 60, 80, 30) }),
            (FishingGameLayerController.ELayerId.Id02, -190f, 4.5f, new[] { (50, 2f, 55, 80, 20), (100, 2f, 45, 75, 10), (50, 2f, 70, 90, 40), (100, 2f, 55, 80, 10) }),
            (FishingGameLayerController.ELayerId.Id03, 120f, 5f, new[] { (100, 2f, 60, 85, 10), (30, 2f, 55, 75, 30), (100, 2f, 50, 80, 10), (50, 2f, 60, 85, 20) }),
        };
        var layers = rows.Select(row => FishingGameLayer.Build(row.Item1, row.Item2, row.Item3, row.Item4)).ToList();
        var pond = Ui.Stack(
                Ui.Column(layers.Select(layer => layer.Node)).Gap(-6).Centered().At(Anchor.Center, 0, 10))
            .Named("Pond").On(Theme.Water).Grow();
        var controller = pond.Add(new FishingGameLayerController { gameLayers = layers });
        var bar = FishingGamePowerBarHandler.Build();
        var handler = pond.Add(new FishingGameHandler { gameLayerController = controller, barHandler = bar });
        var effects = FishingFishEffectManager.Build(out var effectsNode);
        var header = Ui.Row(
                Ui.Icon("ui/fish", 40), Ui.Label(Title, TextStyle.Heading), Ui.Label(HowTo, TextStyle.Caption).Grow(),
                Ui.Icon("ui/clock", 36), timer.MinSize(60, 0), Ui.Icon("worldtour/coin", 36), score.MinSize(70, 0))
            .Gap(Theme.Gap);
        var content = Ui.Stack(Ui.Column(header, pond, Ui.Row(Ui.Spacer(), bar.Node, Ui.Spacer())).Gap(8), effectsNode);
        var panel = MiniGamePanel.Build("FishCatch", content);
        panel.Add(new FishingGame());
        var setting = panel.Add(new FishingGameSetting { endTimeSeconds = 60 });
        return panel.With(view).With(new FishingGameRoom
        {
            gameHandler = handler,
            inspectorView = view,
            gameSetting = setting,
            effectManager = effects,
        });
    }

    protected override void OnCreate()
    {
        _gameUpdates = [];
        _fishBehaviors = Node.FindAllBelow<FishingFishBehavior>(includeInactive: true);
        // Must exist before Bind, which copies its values at once, and before OnStart, which
        // registers it.
        model = new FishingGameInspectorModel(gameSetting.EndTimeSeconds);
        inspectorView.Bind(model);
    }

    protected override void OnStart()
    {
        // Updates run in the order of registration. With the model last, the handler and the fish
        // have had their share of the frame in which the time runs out.
        Register(gameHandler);
        foreach (var behaviour in _fishBehaviors)
            Register(behaviour);
        Register(model!);
        SetStatus(EStatus.Running);
        model!.SetActive(true);
        // The subscriptions are made once and outlive the round. Restart keeps the same model and
        // must not add them again, or each catch would score twice.
        model.onGameOver += () =>
        {
            SetStatus(EStatus.Stopped);
            effectManager.ShowResult(model.Score.Value, Restart);
        };
        gameHandler.onUpdateScore += points => model.AddScore(points);
        effectManager.DoMissionStart();
    }

    /// <summary>A fresh round on the same pond.</summary>
    void Restart()
    {
        // Reset also makes the model active again, which the end of the round had switched off;
        // setting the status alone would leave the clock standing.
        model!.Reset(gameSetting.EndTimeSeconds);
        _deltaTime = 0;
        SetStatus(EStatus.Running);
        effectManager.DoMissionStart();
    }

    public void Register(IFishGameUpdate e) => _gameUpdates.Add(e);

    public void Unregister(IFishGameUpdate e) => _gameUpdates.Remove(e);

    public void SetStatus(EStatus status) => _currentStatus = status;

    protected override void OnUpdate()
    {
        if (_currentStatus != EStatus.Running)
            return;
        var frame = Time.Delta;
        _deltaTime += frame;
        // Loops over a copy, because changing a list while looping over it throws, and an update
        // may lead to Register or Unregister. One removed in mid-loop still gets this frame.
        foreach (var participant in _gameUpdates.ToArray())
            participant.DoUpdate(frame);
    }
}

/// <summary>The game's scene controller; the game itself asks nothing of the server.</summary>
public sealed class FishingGame : ExtensionBase
{
    public override EScene GetScene() => EScene.None;

    protected override void DoStart()
    {
    }
}

/// <summary>The seconds left and the points caught.</summary>
public sealed class FishingGameInspectorModel : IFishGameUpdate
{
    public event Action? onGameOver;

    public Bindable<int> Timer { get; } = new();
    public Bindable<int> Score { get; } = new();

    float _endTimeSeconds;
    int _timeCache;
    bool _active;

    public FishingGameInspectorModel(int endTimeSeconds)
    {
        _endTimeSeconds = endTimeSeconds;
        Timer.Value = endTimeSeconds;
    }

    public void SetActive(bool value) => _active = value;

    public void AddScore(int value) => Score.Value += value;

    public void Reset(int endTimeSeconds)
    {
        (_endTimeSeconds, _timeCache, Timer.Value, Score.Value) = (endTimeSeconds, 0, endTimeSeconds, 0);
        _active = true;
    }

    public void DoUpdate(float deltaTime)
    {
        if (!_active)
            return;
        _endTimeSeconds -= deltaTime;
        if (_endTimeSeconds <= 0)
        {
            // Switched off before the event is raised, so a round ends once. A listener may call
            // Reset straight away, since nothing is written after the call.
            _active = false;
            Timer.Value = 0;
            onGameOver?.Invoke();
            return;
        }

        // Cuts the fraction off: 59.98 gives 59, so a round of 60 shows 59 just after its start,
        // and 0 during its last second. Timer is written only when the whole second changes.
        var whole = (int)_endTimeSeconds;
        if (whole != _timeCache)
            Timer.Value = _timeCache = whole;
    }
}

/// <summary>Shows the timer and the score.</summary>
public sealed class FishingGameInspectorView : Component
{
    public required Label timer { get; init; }
    public required Label score { get; init; }

    public void Bind(FishingGameInspectorModel model)
    {
        // The values already in the model are written first, because Changed reports only what
        // comes later. Each call adds two more listeners, so one Bind is enough.
        timer.Text = $"{model.Timer.Value}";
        score.Text = $"{model.Score.Value}";
        model.Timer.Changed += value => timer.Text = $"{value}";
        model.Score.Changed += value => score.Text = $"{value}";
    }
}
