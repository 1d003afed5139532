/*
 * Joins the monster's entity, looks, state machine and bar to the battle room. The room's
 * UpdateAction drives OnBattleUpdate, which runs the states, the skills and then the queue of hits
 * filled by DoHit. Each hit leaves the queue through DoHurt, which may end the battle. A skill
 * that fires comes back through OnUseSkill. OnCreate builds the state machine and the queue, so it
 * must run before Setup or DoHit.
 */
using Game.Battle.Turntable.Delivery;
using Game.Battle.Turntable.Views;
using Game.Framework.Containers;
using Game.Framework.StateMachines;

namespace Game.Battle.Turntable.Monster;

/// <summary>
/// The monster of the ring battle: it works off the heroes' hits one a tenth of a second, shows each number, flashes
/// and lowers its bar, falls at 0 and ends the battle; its skills put their attributes on the ring.
/// </summary>
public sealed class MonsterHandler : Component, IStateMachine
{
    public enum EState
    {
        Angry,
        Attack,
        Dead,
        Idle,
    }

    const float HurtSeconds = .1f;

    // The pools spread their numbers below and left of a point; this centres them on the monster's head.
    static readonly Vector3 NumberCentre = new(90, 150, 0);

    /// <summary>
    /// Raised when a look's figure finishes a clip; a MonsterWaitState listens to it while entered,
    /// to return to idle.
    /// </summary>
    public event Action? AnimationDone;

    public Action<ESkillType, int>? skillAction;
    public required MonsterSwitch monsterSwitch;
    public required Slider hpBar;
    public required Label nickname;
    public required CompassDamageHealthBar monsterHealthBar;
    public required CompassDamageHealthBar knockingDamageBar;
    public required CompassRoom compassRoom;
    public required Node gameObjectRepository;
    public required MonsterEffectHandler effectHandler;
    /// <summary>
    /// Read once, in OnCreate; a later change does not reach the queue.
    /// </summary>
    public float damageInterval = .1f;

    SequenceObject<DamageModel> _damageSequence = null!;
    /// <summary>
    /// This first entity has 0 hit points, so a hit worked off before Setup is dropped by DoHurt.
    /// </summary>
    MonsterEntity _monsterEntity = new(0);
    MonsterStateMachine _stateMachine = null!;
    int _level;

    public MonsterEntity MonsterEntity => _monsterEntity;

    public int Level => _level;

    /// <summary>Gives the monster its entity, name, look and hit points before the first hit.</summary>
    public void Setup(MonsterEntity entity, string name, string skin, int level)
    {
        _monsterEntity = entity;
        _level = level;
        entity.SkillAction = OnUseSkill;
        nickname.Text = name;
        // A look must be chosen before the skin is changed and idle entered, because both act on
        // the current clip.
        monsterSwitch.SetIndex(0);
        monsterSwitch.Current?.ChangeSkin(skin);
        foreach (var clip in monsterSwitch.mcs)
            clip.Figure.Finished += _ => AnimationDone?.Invoke();
        ChangeState(nameof(EState.Idle));
        UpdateBar();
    }

    public void DoHit(DamageModel damageModel) => _damageSequence.Add(damageModel);

    public void OnBattleUpdate()
    {
        _stateMachine.Update();
        _monsterEntity.Update();
        _damageSequence.Update();
    }

    /// <summary>
    /// Reached from a skill's condition through the entity: listeners are told first, then the
    /// effect named after the skill type plays, then the matching animation state is entered.
    /// </summary>
    public void OnUseSkill(ESkillType skillType, int skillValue)
    {
        skillAction?.Invoke(skillType, skillValue);
        effectHandler.Play($"{skillType}");
        ChangeState(ConvertSkillTypeToStateName(skillType));
    }

    public void ChangeState(string stateName) => _stateMachine.ChangeState(stateName);

    /// <summary>
    /// Called by the states to play their animation; the overload with one argument changes the
    /// state itself.
    /// </summary>
    public void ChangeState(string animationName, bool loop) => monsterSwitch.ChangeState(animationName, loop);

    public static string ConvertSkillTypeToStateName(ESkillType type) => type switch
    {
        ESkillType.JewelReset or ESkillType.CompassInvert => nameof(EState.Angry),
        ESkillType.CompassAccelerate or ESkillType.SkipAttributes or ESkillType.SealJewel => nameof(EState.Attack),
        _ => throw new ArgumentException($"not found by type:{type}", nameof(type)),
    };

    protected override void OnCreate()
    {
        _stateMachine = new MonsterStateMachine(this);
        _stateMachine.Init();
        _damageSequence = new SequenceObject<DamageModel>(damageInterval);
    }

    protected override void OnStart()
    {
        hpBar.Value = 1;
        compassRoom.UpdateAction += OnBattleUpdate;
        _damageSequence.CompletedAction = DoHurt;
    }

    protected override void OnDestroy() => compassRoom.UpdateAction -= OnBattleUpdate;

    void DoHurt(DamageModel damageModel)
    {
        // Hits still queued when the monster falls are dropped here, so the fall and the game over
        // are not triggered again.
        if (_monsterEntity.GetHp() < 1)
            return;
        var view = (damageModel.Critical ? knockingDamageBar : monsterHealthBar).Borrow();
        view.Node.Position = Node.Position + view.Node.LocalPosition + NumberCentre;
        view.SetText($"{damageModel.Point}");
        view.Play();
        monsterSwitch.Hurt(HurtSeconds);
        _monsterEntity.DecreaseHp(damageModel.Point);
        UpdateBar();
        // DecreaseHp stops at 0, so a hit larger than what is left still meets this test.
        if (_monsterEntity.GetHp() != 0)
            return;
        ChangeState(nameof(EState.Dead));
        compassRoom.SetGameState(CompassRoom.EGameState.GameOver);
    }

    /// <summary>
    /// The bar moves in whole percents: 199 of 300 is 66.33, cut to 66, shown as .66. A maximum of
    /// 0 shows a full bar and avoids the division.
    /// </summary>
    void UpdateBar() => hpBar.Value = _monsterEntity.GetMaxHp() == 0 ? 1 : (int)(_monsterEntity.GetHp() / (float)_monsterEntity.GetMaxHp() * 100) / 100f;
}
