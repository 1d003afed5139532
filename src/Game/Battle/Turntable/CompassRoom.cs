/*
 * Runs the battle as a small state machine that acts once a frame. DoStart fills the hero slots,
 * registers the behavior models and activates the room. The next frame raises StartAction and
 * moves to Running, where UpdateAction is raised each frame. In GameOver the room reports a win
 * through GameOverAction, and at End it does nothing. Other classes change the state through
 * SetGameState.
 */
using Game.Battle.Repositories;
using Game.Battle.Turntable.Behavior;
using Game.Battle.Turntable.Heroes;
using Game.Battle.Turntable.Scripts;
using Game.User.Fish;

namespace Game.Battle.Turntable;

/// <summary>
/// One ring battle: it keeps the game state and, once a frame while it is active, runs the state's action. While the
/// battle runs that drives the ring, the heroes, their scripts and the monster.
/// </summary>
public sealed class CompassRoom : Component
{
    public enum EGameState
    {
        Started,
        Running,
        GameOver,
        End,
    }

    public event Action? StartAction;
    public event Action? UpdateAction;
    public event Action<bool>? GameOverAction;

    public Action<EGameState>? updateGameStateAction;
    public required CompassHandler compassHandler;
    public required HeroHandler[] hero;

    EGameState _currentGameState;
    Dictionary<EGameState, Action> _roomStateActions = [];
    BehaviorCollector _behaviorCollector = new();
    /// <summary>
    /// Holds the state machine back until DoStart has finished; otherwise the first frame would
    /// start a battle without heroes.
    /// </summary>
    bool _active;

    public HeroHandler[] Hero => hero;

    public EGameState CurrentGameState => _currentGameState;

    public BehaviorCollector BehaviorCollector => _behaviorCollector;

    /// <summary>Slot i takes the i-th fish of the team; a slot without one sits the battle out.</summary>
    public void DoStart(List<PlayerFishRecordDef> heroRecord, PlayerFishController playerFishController)
    {
        var heroRepository = new CompassHeroRepository();
        var scriptRepository = new ScriptRepository(heroRepository, new CompassHeroSkillRepository());
        // Fish beyond the slots are dropped. With four fish and six slots, the last two slots are
        // never created.
        foreach (var (i, fish) in heroRecord.Take(hero.Length).Index())
        {
            var row = heroRepository.GetByGoodsId(fish.FishId);
            // The hero row's GroupId becomes the jewel id, which decides the jewels that give this
            // hero points.
            CreateHero(fish.Id, hero[i], row.GroupId, fish.Level, fish.RankId, fish.Star, fish.FishId, playerFishController, scriptRepository);
        }

        RegisterBehavior();
        _active = true;
    }

    public void CreateHero(int fishPk, HeroHandler heroHandler, int jewelId, int level, int rank, int star, int goodsId,
        PlayerFishController playerFishController, ScriptRepository scriptRepository)
    {
        var model = new HeroModel { Id = fishPk, JewelId = jewelId, Level = level, Rank = rank, Star = star, GoodsId = goodsId };
        heroHandler.Create(model, playerFishController, scriptRepository);
    }

    public void RegisterBehavior()
    {
        _behaviorCollector.Register(BehaviorCollector.EType.BossModel, new BossDataModel(compassHandler.MonsterHandler.MonsterEntity));
        _behaviorCollector.Register(BehaviorCollector.EType.EnvModel, new EnvironmentModel(compassHandler.TurntableManager.CompassGridHandler));
    }

    /// <summary>
    /// Several heroes may share a jewel, so the result is a list. A slot without a model compares
    /// null with the id and never matches.
    /// </summary>
    public List<HeroHandler> FindHeroHandlerByJewelId(int jewelId) => [.. hero.Where(slot => slot.HeroModel?.JewelId == jewelId)];

    public void SetGameState(EGameState state)
    {
        // Stored before the callback runs, so a listener that reads CurrentGameState sees the new
        // state.
        _currentGameState = state;
        updateGameStateAction?.Invoke(state);
        Log.Info($"Current State is {state}");
    }

    public void BattleResult(bool result) => GameOverAction?.Invoke(result);

    protected override void OnCreate()
    {
        // Replaces the collector, so models must be registered after creation, as DoStart does.
        _behaviorCollector = new BehaviorCollector();
        _roomStateActions = new()
        {
            [EGameState.Started] = OnStarted,
            [EGameState.Running] = OnRunning,
            [EGameState.GameOver] = OnWin,
        };
    }

    protected override void OnUpdate()
    {
        // End has no entry in the table, so the lookup fails and the frame passes without action.
        if (_active && _roomStateActions.TryGetValue(_currentGameState, out var action))
            action();
    }

    void OnStarted()
    {
        // Raised before the switch to Running, so listeners finish connecting before the first
        // running frame.
        StartAction?.Invoke();
        SetGameState(EGameState.Running);
    }

    void OnRunning()
    {
        if (_currentGameState == EGameState.Running)
            UpdateAction?.Invoke();
    }

    /// <summary>
    /// Repeats every frame until a listener leaves this state; CompassHandler.OnGameOver does so by
    /// setting End.
    /// </summary>
    void OnWin() => BattleResult(true);
}
