/*
 * Drives one ring battle from the entering command to the closing of the scene. DoStart must run
 * first: it reads the command, sets up the monster and activates the room, whose first active
 * frame raises StartAction and so runs OnBattleStart, where picks, shots and outcomes are
 * connected. The deliverer then reports each round that produced shots to OnAttackDone. OnGameOver
 * sends the outcome to the server, and DoResult opens a panel once CompassMain passes on the
 * reply. The room's state is the shared switch: at End, DoHit and OnGameOver both return early.
 */
using Game.Battle.Repositories;
using Game.Battle.Stage;
using Game.Battle.Tables;
using Game.Battle.Turntable.Delivery;
using Game.Battle.Turntable.Monster;
using Game.Battle.Turntable.Tiles;
using Game.Battle.Turntable.Views;
using Game.Framework.Sound;
using Game.UI.Dialogs;
using Game.User.Fish;

namespace Game.Battle.Turntable;

/// <summary>
/// Wires one ring battle together: it starts the rounds and the time limit, the team and the monster, forwards the
/// picks, counts the rounds that ended with shots, and sends the outcome that comes first.
/// </summary>
public sealed class CompassHandler : Component
{
    const int TimeUpDialog = 774;

    public required MonsterHandler monsterHandler;
    public required CompassTurntableManager turntableManager;
    public required CompassMainViewController mainView;
    public required CompassRoom compassRoom;
    public required CompassLoseView loseView;
    public required CompassWinView winView;
    public required CompassDeliverer delivererHandler;
    public required DeliveryCounterHandler counterHandler;
    public required CompassMessageController messageController;
    public required Node resultShade;
    public float delayGameOver = 2;
    /// <summary>
    /// Given to both the turntable and the main view, so the pick limit and the cooldown on the
    /// button use one value.
    /// </summary>
    public float cooldownSeconds = .5f;

    CompassMapRepository? _mapRepository;
    CompassMainController? _mainController;
    CompassPlayerRepository? _playerRepository;
    PlayerFishController? _playerFishController;

    public MonsterHandler MonsterHandler => monsterHandler;

    public CompassTurntableManager TurntableManager => turntableManager;

    public void DoStart(ProtoCmd cmd)
    {
        _mainController = new CompassMainController(cmd);
        _mainController.Register();
        _mainController.ForceGameOver = OnForceGameOver;

        var values = cmd.Obj!.IntDict;
        // The team falls back to 1 when the command names none; the level id has no fallback.
        _playerRepository = new CompassPlayerRepository(values[CompassExtension.ID], values.GetValueOrDefault(CompassExtension.TeamId, 1));
        _playerFishController = Player.Instance.GetController<PlayerFishController>();
        // The monster comes before the room, because the room's DoStart hands the monster's entity
        // to the behavior models.
        SetupMonster(_playerRepository.GetChapterId(), _playerRepository.GetLevelId());
        compassRoom.DoStart(_playerRepository.GetHero(), _playerFishController);

        var (rounds, max) = (_mainController.GetRound(), _mainController.MaxRound);
        ShowRounds(rounds, max);
        // UpdateRound fires only when a round is spent, so the starting count is shown by hand
        // above.
        _mainController.UpdateRound = round => ShowRounds(round, max);
    }

    /// <summary>
    /// Needs the repository that DoStart creates. It is meant to run once: the room leaves its
    /// Started state right after raising StartAction, and a second run would subscribe OnPick and
    /// DoHit twice.
    /// </summary>
    public void OnBattleStart()
    {
        _mapRepository = new CompassMapRepository();
        var map = _mapRepository.Get(_playerRepository!.GetChapterId(), _playerRepository.GetLevelId());
        turntableManager.PickAndGetJewelId += OnPick;
        turntableManager.CooldownSeconds = cooldownSeconds;
        mainView.HitAction += DoHit;
        monsterHandler.skillAction = OnMonsterUseSkill;
        delivererHandler.DoStart(map);
        delivererHandler.AttackAction = OnAttackDone;
        compassRoom.GameOverAction += OnGameOver;
        loseView.closeAction = OnClose;
        winView.closeAction = OnClose;
    }

    public void DoHit()
    {
        if (compassRoom.CurrentGameState != CompassRoom.EGameState.Running)
            return;
        SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_MariPlay);
        turntableManager.Pick();
    }

    /// <summary>
    /// Only restarts the button's cooldown. The jewel itself reaches the deliverer through the
    /// turntable's PickJewel event.
    /// </summary>
    public void OnPick(int pos, int jewelId) => mainView.SetCooldown(cooldownSeconds);

    public void OnMonsterUseSkill(ESkillType skillType, int skillValue) => turntableManager.AddAttributeByJewelId(skillType, skillValue);

    /// <summary>A round with shots counts; after the last one the battle is lost unless the monster falls first.</summary>
    public void OnAttackDone()
    {
        // With 3 rounds, the first two calls get 2 and 1 and return; the third gets 0 and arms the
        // loss below.
        if (_mainController!.DecreaseRound() >= 1)
            return;
        // AttackAction fires when the shots are queued, not when they land. The state stays
        // Running during the delay, so a win in that time sets End and the late OnGameOver(false)
        // returns at its check.
        After(delayGameOver, () =>
        {
            OnGameOver(false);
            _mainController.Unregister();
        });
    }

    /// <summary>Whichever outcome comes first is the only one; the time limit stops with it.</summary>
    public void OnGameOver(bool win)
    {
        if (compassRoom.CurrentGameState == CompassRoom.EGameState.End)
            return;
        var rounds = _mainController!.GetRound();
        // Sends 1 for a win and 0 for a loss. No panel opens here; that waits for the server's
        // reply.
        CompassStageSender.BattleResult(Player.Instance.NinId, rounds, win ? 1 : 0);
        Log.Info($"The battle is over; rounds left for the server: {rounds}");
        _mainController.Unregister();
        mainView.Stop();
        // The room has no action for End, so its frame loop falls idle. This also stops a won
        // battle from reporting its win again on the next frame.
        compassRoom.SetGameState(CompassRoom.EGameState.End);
        Log.Info("OnGameOver");
        // Removing the handler while the event is being raised is fine, since a delegate's
        // invocation list is immutable.
        compassRoom.GameOverAction -= OnGameOver;
    }

    public void DoResult(bool win, int stars, CompassStageSmashRepository smashRepository)
    {
        resultShade.Active = true;
        if (win)
            winView.DoShow(stars, smashRepository);
        else
            loseView.DoShow();
    }

    public void OnClose() => LoadingSceneManager.Instance.UnloadScene(EScene.MariScene);

    /// <summary>Time is up: the battle stops where it stands and closes without a result.</summary>
    public void OnForceGameOver()
    {
        mainView.Stop();
        // A loss still waiting in OnAttackDone will find End and send nothing.
        compassRoom.SetGameState(CompassRoom.EGameState.End);
        DialogManager.Dialogs.Show(TimeUpDialog, () =>
        {
            DialogManager.Dialogs.Hide();
            _mainController?.Unregister();
            OnClose();
        });
    }

    public void OnUpdateGameState(CompassRoom.EGameState state)
    {
        if (state == CompassRoom.EGameState.Running)
            messageController.Show(CompassMessageController.EStatus.Start);
    }

    protected override void OnCreate()
    {
        // Subscribed on creation, so that the handler is in place before DoStart activates the
        // room.
        compassRoom.StartAction += OnBattleStart;
        mainView.ExitAction = OnClose;
    }

    protected override void OnStart() => compassRoom.updateGameStateAction = OnUpdateGameState;

    protected override void OnDestroy()
    {
        // Null when the scene is torn down before DoStart ran. The removals below do nothing for
        // handlers that were never added.
        _mainController?.Unregister();
        compassRoom.StartAction -= OnBattleStart;
        compassRoom.GameOverAction -= OnGameOver;
        turntableManager.PickAndGetJewelId -= OnPick;
        mainView.HitAction -= DoHit;
    }

    void ShowRounds(int rounds, int max)
    {
        counterHandler.SetRound(rounds);
        mainView.SetRounds(rounds, max);
    }

    void SetupMonster(int chapter, int level)
    {
        var map = new CompassMapRepository().Get(chapter, level);
        // The map row's id also picks the monster, so each map needs a monster row with the same
        // id.
        var def = FileManager.Instance.Get<CompassMonsterObject>().Get(map.Id);
        var entity = new MonsterEntity(def.Id);
        entity.SetupHp(def.Hp, def.Hp);
        var skills = FileManager.Instance.Get<CompassMonsterSkillObject>();
        // Skills are optional: a monster without an entry simply gets none.
        if (skills.ContainsKey(def.Id))
        {
            foreach (var skill in skills.Get(def.Id))
                entity.AddSkill(SkillBase.Create((ESkillType)skill.SkillType, skill.SkillValue, Conditional(skill, entity)));
        }

        monsterHandler.Setup(entity, def.Name, def.Skin, level);
        loseView.monster.Skin = def.Skin;
    }

    /// <summary>
    /// The entity passed as hp is the monster that owns the skill, so an hp condition watches its
    /// own health. An unknown kind throws during setup rather than leaving a skill that never
    /// fires.
    /// </summary>
    static IConditional Conditional(CompassMonsterSkillDef skill, IMonsterHp hp) => skill.Conditional switch
    {
        CompassMonsterSkillDef.ByHp => new HpConditional(hp, skill.Param, skill.Limit),
        CompassMonsterSkillDef.ByChance => new ProbabilityConditional(skill.Param, skill.Limit),
        CompassMonsterSkillDef.ByTime => new TimeConditional(skill.Param),
        _ => throw new ArgumentException($"not found by conditional:{skill.Conditional}", nameof(skill)),
    };
}
