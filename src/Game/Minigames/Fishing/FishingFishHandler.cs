/*
 * Runs the fish of the fishing game, one node for each hole. HoleEntity holds the fixed numbers
 * and the clip, FishingFishBehavior opens and closes the fish at random, FishingFishSpawnHandler
 * times its return after a catch, and FishingFishHandler joins them and reports presses. The
 * current state and IsShown on the handler are what the others go by. Time comes in only through
 * the DoUpdate methods, so the game loop must call both the handler's and the behaviour's. Hooking
 * and catching are decided outside, through SetAnimation and DoSpawn.
 */
using Game.UI.Clips;

namespace Game.Minigames.Fishing;

/// <summary>What a fish in a hole is: how hard it pulls, how long the bar takes, where the catch lies and what it pays.</summary>
public sealed class HoleEntity : Component
{
    public required int hp { get; init; }
    public int strength { get; init; }
    public required float duration { get; init; }

    /// <summary>The catch window, in percent of the bar.</summary>
    public required int min { get; init; }
    /// <summary>
    /// The end belongs to the window and the start doesn't, as InWindow compares them.
    /// </summary>
    public required int max { get; init; }

    public required int score { get; init; }
    public float spawnSeconds { get; init; }

    public CustomMovieClip _movieClip { get; private set; } = null!;

    /// <summary>
    /// Fails at creation when the figure is missing, so later code can use the clip without a null
    /// check.
    /// </summary>
    protected override void OnCreate() => _movieClip = Node.FindBelow<CustomMovieClip>(includeInactive: true)
        ?? throw new ArgumentException("A fish needs its animated figure.", nameof(_movieClip));
}

/// <summary>Brings a caught fish back after a random while.</summary>
public sealed class FishingFishSpawnHandler : Component
{
    public event Action? onSpawn;

    public required float spawnMinSeconds { get; init; }
    public required float spawnMaxSeconds { get; init; }

    /// <summary>
    /// Counts down only while active, so the wait drawn at start is kept until the first catch.
    /// </summary>
    float _totalTime;
    bool _active;

    protected override void OnStart() => _totalTime = GetSpawnSeconds();

    /// <summary>Between the shortest and the longest wait.</summary>
    public float GetSpawnSeconds() =>
        Math.Clamp(Rng.Range(0, spawnMaxSeconds) + (spawnMaxSeconds - spawnMinSeconds), spawnMinSeconds, spawnMaxSeconds);

    public void SetActive(bool value) => _active = value;

    public void DoUpdate(float deltaTime)
    {
        if (!_active)
            return;
        _totalTime -= deltaTime;
        if (_totalTime > 0)
            return;
        // The timer is stopped and given its next wait before the event is raised, so a listener
        // that activates it again starts a full new wait and isn't overruled.
        _active = false;
        _totalTime = GetSpawnSeconds();
        onSpawn?.Invoke();
    }
}

/// <summary>One fish in its hole: closed, peeking out, or hooked.</summary>
public sealed class FishingFishHandler : Component, IPressHandler
{
    /// <summary>
    /// The member names double as animation names, through ToString and nameof, so renaming one
    /// breaks the link to the figure's animations. Swim is never set by these classes themselves;
    /// it marks a hooked fish and comes from the caller.
    /// </summary>
    public enum EState
    {
        Idle = 0,
        Solo = 1,
        Swim = 2,
    }

    public event Action<FishingFishHandler>? onDown;
    public event Action<FishingFishHandler>? onClick;

    public int Id { get; set; }

    HoleEntity? _entity;
    FishingFishSpawnHandler? _spawnHandler;
    /// <summary>
    /// Set by a press on this fish, so that a release counts as a click only when the press began
    /// here.
    /// </summary>
    bool _press;

    public EState _currentState { get; private set; }

    public static Node Build(string name, int hp, float duration, int min, int max, int score)
    {
        var clip = CustomMovieClip.Build("figures/fishing/hole", nameof(EState.Idle));
        var node = new Node(name, clip.Node).Size(170, 140).With(new HitArea());
        node.Add(new HoleEntity { hp = hp, duration = duration, min = min, max = max, score = score });
        node.Add(new FishingFishSpawnHandler { spawnMinSeconds = 2, spawnMaxSeconds = 5 });
        node.Add(new FishingFishBehavior { closedProbability = 3, openedProbability = 2, intervalMinSeconds = .6f, intervalMaxSeconds = 1.6f });
        return node.Add(new FishingFishHandler()).Node;
    }

    protected override void OnCreate()
    {
        // Either part may be missing. Without a spawn handler a caught fish has no timer to return
        // by, and without an entity most members throw through Entity.
        _entity = Node.Find<HoleEntity>();
        _spawnHandler = Node.Find<FishingFishSpawnHandler>();
        if (_spawnHandler is not null)
            _spawnHandler.onSpawn += OnSpawn;
    }

    protected override void OnStart() => SetAnimation(EState.Idle, loop: true);

    /// <summary>
    /// Turns a missing entity into an error that names the node's path. Empty reads the field
    /// directly, so it can be asked first without throwing.
    /// </summary>
    HoleEntity Entity => _entity ?? throw new InvalidOperationException($"{Node.Path} has no fish.");

    public void SetAnimation(EState s, bool loop)
    {
        // The state is recorded before the clip is checked, so the game's rules still follow it
        // when there is nothing to play.
        _currentState = s;
        if (Entity._movieClip.IsEmpty())
            return;
        Entity._movieClip.SetAnimation(s.ToString(), loop);
    }

    /// <summary>Hides the caught fish until its spawn timer brings it back.</summary>
    public void DoSpawn()
    {
        Entity._movieClip.VisibleEntity(false);
        IsShown = false;
        // The state isn't touched here; it stays as it was until OnSpawn sets Idle.
        _spawnHandler?.SetActive(true);
    }

    void OnSpawn()
    {
        // The fish is closed again before it becomes visible, so it doesn't come back in the pose
        // it was caught in.
        SetAnimation(EState.Idle, loop: true);
        Entity._movieClip.VisibleEntity(true);
        IsShown = true;
    }

    /// <summary>
    /// Harmless to call on every frame, since the spawn timer ignores the time until a catch
    /// activates it.
    /// </summary>
    public void DoUpdate(float deltaTime) => _spawnHandler?.DoUpdate(deltaTime);

    /// <summary>False while a caught fish is away.</summary>
    public bool IsShown { get; private set; } = true;

    public bool IsCaught() => _currentState != EState.Swim;

    public bool IsOpened() => _currentState == EState.Solo;

    /// <summary>
    /// With a window of 40 to 60, a bar at 40 misses, 40.5 hits, 60 hits and 60.5 misses.
    /// </summary>
    public bool IsHit(float percent) => InWindow(percent, GetMinHitRange(), GetMaxHitRange());

    /// <summary>Above the window's start and up to its end.</summary>
    public static bool InWindow(float percent, int min, int max) => percent > min && percent <= max;

    public bool Empty() => _entity is null;

    public int GetScore() => Entity.score;

    public int GetHp() => Entity.hp;

    public int GetMinHitRange() => Entity.min;

    public int GetMaxHitRange() => Entity.max;

    public float GetDuration() => Entity.duration;

    public void OnPress(PointerEvent pointer)
    {
        _press = true;
        onDown?.Invoke(this);
    }

    public void OnRelease(PointerEvent pointer)
    {
        // A release without a press on this fish is ignored, and clearing the flag makes each
        // press give at most one click.
        if (!_press)
            return;
        _press = false;
        onClick?.Invoke(this);
    }
}

/// <summary>Opens and closes a fish now and then, at random.</summary>
public sealed class FishingFishBehavior : Component, IFishGameUpdate
{
    public required int closedProbability { get; init; }
    public required int openedProbability { get; init; }
    public required float intervalMinSeconds { get; init; }
    public required float intervalMaxSeconds { get; init; }

    /// <summary>
    /// Looked up on each use, so it doesn't matter that Build adds this component before the
    /// handler.
    /// </summary>
    public FishingFishHandler handler => Node.Get<FishingFishHandler>();

    float _intervalSeconds;

    protected override void OnStart() => _intervalSeconds = GetInterval();

    public float GetInterval() => Rng.Range(0, intervalMaxSeconds) + intervalMinSeconds;

    public void ChangeState()
    {
        var a = Rng.Range(0, closedProbability + openedProbability);
        // Idle can follow Idle and Solo can follow Solo, so a change may leave the fish as it was.
        handler.SetAnimation(a > closedProbability ? FishingFishHandler.EState.Solo : FishingFishHandler.EState.Idle, loop: true);
    }

    public void DoUpdate(float deltaTime)
    {
        // A hooked fish keeps its state, and one that was caught stays shut until it is back.
        if (handler._currentState == FishingFishHandler.EState.Swim || !handler.IsShown)
            return;
        // Time doesn't run while the fish is hooked or away, so it resumes with what was left of
        // its interval.
        _intervalSeconds -= deltaTime;
        if (_intervalSeconds > 0)
            return;
        // A new interval starts from the full drawn length; time past zero isn't carried over, and
        // one long frame causes one change at most.
        _intervalSeconds = GetInterval();
        ChangeState();
    }
}
