/*
 * Moves rows of holes sideways and carries each fish's press and release up to the game. A fish
 * raises onDown or onClick, its FishingGameLayer adds its own layerId, and
 * FishingGameLayerController passes the pair on to its listeners, such as FishingGameHandler. That
 * handler answers with Pause(id) or Play(id), which stop or resume just the row that was touched.
 * Frame time goes the other way, from the controller's DoUpdate through the rows to each fish.
 */
namespace Game.Minigames.Fishing;

/// <summary>The drifting rows of holes, which report presses and releases on their fish.</summary>
public sealed class FishingGameLayerController : Component
{
    public enum ELayerId
    {
        Id01 = 0,
        Id02,
        Id03,
        Id04,
        Id05,
        Id06,
        Id07,
        Id08,
        Id09,
        Id10,
    }

    public event Action<ELayerId, FishingFishHandler>? onDown;
    public event Action<ELayerId, FishingFishHandler>? onClick;

    public required IReadOnlyList<FishingGameLayer> gameLayers { get; init; }

    protected override void OnCreate()
    {
        foreach (var layer in gameLayers)
        {
            layer.onDown += (id, fish) =>
            {
                // Listeners come first: FishingGameHandler asks the fish IsOpened here, and
                // starting the swim earlier could change the answer. The swim starts even if the
                // press was turned down; the release sets the fish back to Idle.
                onDown?.Invoke(id, fish);
                fish.SetAnimation(FishingFishHandler.EState.Swim, loop: true);
            };
            layer.onClick += (id, fish) => onClick?.Invoke(id, fish);
        }
    }

    public void Play()
    {
        foreach (var layer in gameLayers)
            layer.Play();
    }

    public void Play(ELayerId id) => Find(id)?.Play();

    public void Pause()
    {
        foreach (var layer in gameLayers)
            layer.Pause();
    }

    public void Pause(ELayerId id) => Find(id)?.Pause();

    public void DoUpdate(float deltaTime)
    {
        foreach (var layer in gameLayers)
            layer.DoUpdate(deltaTime);
    }

    /// <summary>
    /// Gives null when no row has this id, and Play(id) and Pause(id) then do nothing.
    /// </summary>
    FishingGameLayer? Find(ELayerId id) => gameLayers.FirstOrDefault(layer => layer.layerId == id);
}

/// <summary>A row of holes that drifts to and fro.</summary>
public sealed class FishingGameLayer : Component
{
    public event Action<FishingGameLayerController.ELayerId, FishingFishHandler>? onDown;
    public event Action<FishingGameLayerController.ELayerId, FishingFishHandler>? onClick;

    public bool Active { get; private set; } = true;
    public required FishingGameLayerController.ELayerId layerId { get; init; }

    /// <summary>How far the row drifts from its middle, and in how many seconds.</summary>
    public required float drift { get; init; }
    public required float driftSeconds { get; init; }

    readonly List<FishingFishHandler> _handlers = [];
    /// <summary>
    /// Null until OnStart has run, so Play and Pause have no effect before then.
    /// </summary>
    Tween? _moveTween;

    public static FishingGameLayer Build(
        FishingGameLayerController.ELayerId id, float drift, float seconds, IEnumerable<(int Hp, float Duration, int Min, int Max, int Score)> fish)
    {
        var holes = fish.Select((hole, index) => FishingFishHandler.Build($"Fish{index + 1}", hole.Hp, hole.Duration, hole.Min, hole.Max, hole.Score));
        return Ui.Row(holes).Gap(30).Named($"Layer{(int)id + 1}")
            .Add(new FishingGameLayer { layerId = id, drift = drift, driftSeconds = seconds });
    }

    protected override void OnCreate()
    {
        var number = 1;
        foreach (var fish in Node.FindAllBelow<FishingFishHandler>(includeInactive: true))
        {
            // Ids run from 1 in the order the holes are found, inactive ones included; Get looks
            // fish up by them.
            fish.Id = number++;
            _handlers.Add(fish);
            fish.onDown += OnDown;
            fish.onClick += OnClick;
        }
    }

    protected override void OnStart()
    {
        // Starts at one end so that the tween covers the whole sweep: a drift of 150 goes from
        // -150 to 150 and back. A negative drift swaps the ends, so -190 starts at 190 and heads
        // for -190.
        Node.LocalPosition = Node.LocalPosition with { X = -drift };
        _moveTween = Node.TweenLocalX(drift, driftSeconds).Ease(Ease.InOutSine).BackAndForth();
    }

    void OnDown(FishingFishHandler fish)
    {
        Active = false;
        onDown?.Invoke(layerId, fish);
    }

    void OnClick(FishingFishHandler fish)
    {
        Active = true;
        onClick?.Invoke(layerId, fish);
    }

    public void Play() => _moveTween?.Play();

    public void Pause() => _moveTween?.Pause();

    /// <summary>Fish <paramref name="id"/>, counted from 1.</summary>
    public FishingFishHandler? Get(int id) => _handlers.FirstOrDefault(fish => fish.Id == id);

    public void DoUpdate(float deltaTime)
    {
        foreach (var fish in _handlers)
            fish.DoUpdate(deltaTime);
    }
}
