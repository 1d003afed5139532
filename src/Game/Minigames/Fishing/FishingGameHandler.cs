namespace Game.Minigames.Fishing;

/// <summary>Pulls the fish that is held: the bar fills while the press lasts, and the release decides the catch.</summary>
public sealed class FishingGameHandler : Component, IFishGameUpdate
{
    public event Action<int>? onUpdateScore;

    public required FishingGameLayerController gameLayerController { get; init; }
    public required FishingGamePowerBarHandler barHandler { get; init; }

    float _elapsedTime;
    bool _active;
    readonly int _playerDps = 100;
    FishingFishHandler? _currentSelect;

    public float _currentProgress { get; private set; }

    protected override void OnStart()
    {
        gameLayerController.onDown += (id, fish) =>
        {
            // Only a fish that is out can be hooked; the press is judged before it turns the fish.
            if (!fish.IsOpened())
                return;
            gameLayerController.Pause(id);
            DoPlay(fish);
        };
        gameLayerController.onClick += (id, fish) =>
        {
            gameLayerController.Play(id);
            if (!_active || fish != _currentSelect)
                fish.SetAnimation(FishingFishHandler.EState.Idle, loop: true);
            DoHit();
            DoStop();
        };
        barHandler.Hide();
    }

    public void DoPlay(FishingFishHandler e)
    {
        _currentSelect = e;
        _elapsedTime = 0;
        _active = true;
        barHandler.Show();
        barHandler.Refresh();
        barHandler.SetHitRange(e.GetMinHitRange(), e.GetMaxHitRange());
        barHandler.SetPowerBar(0);
    }

    public void DoHit()
    {
        if (_currentSelect is not { } fish || !_active)
            return;
        if (fish.IsHit(_currentProgress * 100))
        {
            Log.Info("hit");
            onUpdateScore?.Invoke(fish.GetScore());
            fish.SetAnimation(FishingFishHandler.EState.Idle, loop: true);
            fish.DoSpawn();
            Engine.Sound.Audio.PlayEffect("SE_FishCatch");
        }
        else
        {
            // A fish that got away shuts its shell and may come out again.
            fish.SetAnimation(FishingFishHandler.EState.Idle, loop: true);
            Engine.Sound.Audio.PlayEffect("SE_FishMiss");
        }
    }

    public void DoStop()
    {
        _currentProgress = 0;
        barHandler.Hide();
        _elapsedTime = 0;
        _active = false;
    }

    /// <summary>
    /// The bar fills at the player's pull over the fish's strength, in whole steps: a fish of more than a hundred never
    /// fills it, and one without strength neither.
    /// </summary>
    public void Pulled(float deltaTime)
    {
        if (_currentSelect is not { } fish)
            return;
        _elapsedTime += deltaTime;
        _currentProgress = Progress(_elapsedTime, _playerDps, fish.GetHp(), fish.GetDuration());
        if (_currentProgress < 1)
            barHandler.SetPowerBar(_currentProgress);
    }

    /// <summary>How full the bar is after a pull of so many seconds, from 0 to 1.</summary>
    public static float Progress(float elapsed, int dps, int hp, float duration)
    {
        var factor = hp > 0 ? dps / hp : 0;
        return duration > 0 ? Math.Clamp(elapsed * factor / duration, 0, 1) : 0;
    }

    public void DoUpdate(float deltaTime)
    {
        gameLayerController.DoUpdate(deltaTime);
        if (_active)
            Pulled(deltaTime);
    }
}

/// <summary>The power bar and the window on it where a release catches the fish.</summary>
public sealed class FishingGamePowerBarHandler : Component
{
    const float BarWidth = 560;

    public required Image powerBar { get; init; }
    public required Node hitRange { get; init; }

    float _offsetX;
    float _offsetMin;
    float _widthPercent;

    public static FishingGamePowerBarHandler Build()
    {
        var fill = Ui.Image("fishing/bar").Named("Fill").Size(BarWidth, 26);
        fill.FillMode = FillMode.Horizontal;
        var window = Ui.Shape(new ShapeStyle(Theme.Gold.WithAlpha(.55f), 6) { Outline = Theme.Ink, OutlineWidth = 2 })
            .Named("HitRange").Size(BarWidth, 34).At(Anchor.Left);
        var track = Ui.Stack(fill.Node.At(Anchor.Left), window).Named("PowerBar").On(Theme.Track).Size(BarWidth, 34);
        return track.Add(new FishingGamePowerBarHandler { powerBar = fill, hitRange = window.Node });
    }

    protected override void OnCreate()
    {
        _offsetX = BarWidth;
        _offsetMin = 0;
        _widthPercent = _offsetX / 100;
    }

    /// <summary>The empty track stays, so that the pond above it keeps its size.</summary>
    public void Show() => powerBar.Node.Active = hitRange.Active = true;

    public void Hide() => powerBar.Node.Active = hitRange.Active = false;

    /// <summary>Puts the window back to its first place and width.</summary>
    public void Refresh()
    {
        UpdatePosition(_offsetMin);
        UpdateWidth(_offsetX);
    }

    public void SetHitRange(int min, int max)
    {
        UpdatePosition(_widthPercent * min);
        UpdateWidth(_widthPercent * max - _widthPercent * min);
    }

    public void SetPowerBar(float percent) => powerBar.FillAmount = percent;

    public void UpdatePosition(float offset) => hitRange.Box.Offset = new Vector2(offset, 0);

    public void UpdateWidth(float offset) => hitRange.Box.Width = Math.Max(offset, 0);
}

/// <summary>The banners of the round: "Ready... go!" at its start, and the score when time is up.</summary>
public sealed class FishingFishEffectManager : Component
{
    static readonly TextId Start = new(6366);
    static readonly TextId Over = new(6367);
    static readonly TextId Again = new(6368);
    static readonly TextId ScoreCaption = new(6369);

    public required Node missionStart { get; init; }
    public required Node gameOver { get; init; }
    public required Label finalScore { get; init; }
    public required Button btnAgain { get; init; }

    Action? again;

    public static FishingFishEffectManager Build(out Node node)
    {
        var start = Ui.Shape(Theme.Pill, Ui.Label(Start, TextStyle.Title with { Size = 44 }).Pad(40, 14)).Named("MissionStart").At(Anchor.Center).Inactive();
        var score = Ui.Label("0", TextStyle.Title with { Size = 52 }).Named("FinalScore");
        var again = Ui.Button(Again, Tone.Confirm).Named("PlayAgain").MinSize(200, 60);
        var over = Ui.Stack(Ui.Shade(), Ui.Column(
                    Ui.Label(Over, TextStyle.Heading with { Size = 40 }), Ui.Label(ScoreCaption, TextStyle.Caption), score, again)
                .Gap(Theme.Gap).Centered().Pad(36, 24).On(Theme.Panel).At(Anchor.Center))
            .Named("GameOver").Float().Inactive();
        node = Ui.Stack(start, over).Named("Effects").Float();
        return node.Add(new FishingFishEffectManager { missionStart = start.Node, gameOver = over, finalScore = score, btnAgain = again });
    }

    protected override void OnStart() => btnAgain.Clicked += () =>
    {
        gameOver.Active = false;
        again?.Invoke();
    };

    public void DoMissionStart()
    {
        missionStart.Active = true;
        missionStart.TweenScale(1, .35f).From(.4f).Ease(Ease.OutBack);
        After(1.2f, () => missionStart.Active = false);
    }

    public void DoGameOver() => gameOver.Active = true;

    public void ShowResult(int score, Action playAgain)
    {
        (finalScore.Text, again) = ($"{score}", playAgain);
        DoGameOver();
        Engine.Sound.Audio.PlayEffect("SE_FishTimeUp");
    }
}
