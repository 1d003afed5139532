/*
 * Takes a fish's shots from readiness to trick. Init must run first, as it stores the
 * collaborators and builds the trick through Create. CahAttack then meters the wait, and Attack
 * loads a bullet, queues it with the bullet manager and sends it off. When the bullet reports
 * completion, OnCompleted tries the trick once, and a pass leads to OnElement, which adds the side
 * effect.
 */
using Game.Battle.Tower.Bullets;
using Game.Battle.Tower.Enemies;
using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>
/// A fish's weapon: when it may shoot, the launch of the bullets the director hands it, and the weapon's trick, tried each
/// time one of its bullets has landed. The kinds differ only in their trick.
/// </summary>
public abstract class WeaponBase : Component
{
    float _deltaTime;
    SkillAttribute _attribute = null!;
    HeroController _heroController = null!;
    TowerBulletManager _bulletManager = null!;
    TowerLayerController _layerController = null!;

    public HeroData HeroData { get; private set; } = null!;

    /// <summary>
    /// Copies the hero's values at the time of the call, so later changes to them do not reach the
    /// element.
    /// </summary>
    public static SkillElement ElementOf(HeroData hero, int id) => new()
    {
        Id = id,
        Duration = hero.BuffDuration,
        HeroId = hero.GoodsId,
        Star = hero.Star,
        Level = hero.Level,
        SideEffect = hero.SideEffectId,
        FxId = hero.FxId,
    };

    public void Init(HeroData heroData, HeroController heroController, TowerBulletManager bulletManager, TowerLayerController layerController)
    {
        (HeroData, _heroController, _bulletManager, _layerController) = (heroData, heroController, bulletManager, layerController);
        // Create reads HeroData, so the fields must be set before it.
        _attribute = Create();
        DoAwake();
        _bulletManager.RemoveCompleted = bullet =>
        {
            _bulletManager.ReturnObject(bullet.Node);
            bullet.Hide();
        };
    }

    /// <summary>Tapping shortens the wait: at <paramref name="percent"/> 100 the fish shoots twice as often.</summary>
    public bool CahAttack(float dt, float percent)
    {
        // With an interval of 2, a delta of .5 and a percent of 25 the threshold is 100 / 125 * 2
        // * .5 = .8.
        var threshold = 100 / (percent + 100) * HeroData.BulletInterval * HeroData.BulletIntervalDelta;
        // Tested before dt is added, so the call that fills the wait still returns false and the
        // next one shoots.
        if (_deltaTime >= threshold)
        {
            _deltaTime = 0;
            return true;
        }

        _deltaTime += dt;
        return false;
    }

    public void Attack(int damage, BulletData source, BulletController bullet, EnemyController target, BulletController.EState stage, bool hasSideEffect)
    {
        _layerController.Attach(TowerLayerController.ELayer.Effect, bullet.Node);
        bullet.Node.Position = Node.Position;
        bullet.BulletTrack!.Damage = damage;
        bullet.BulletTrack.State = BulletTrackBase.EState.Running;
        bullet.BulletTrack.BulletData = source;
        bullet.BulletTrack.Target = target;
        bullet.AimTargetId = target.SortId;
        _bulletManager.AddPendingUpdate(bullet);
        if (hasSideEffect)
            _attribute.Completed = element => OnElement(element, target);
        bullet.Completed = OnCompleted;
        bullet.ChangeState(stage, Node, target.Node);
    }

    public void Skill(int damage, BulletData source, BulletController bullet, EnemyController target, BulletController.EState stage, bool hasSideEffect) =>
        Attack(damage, source, bullet, target, stage, hasSideEffect);

    public int GetDamage() => HeroData.DpsBase;

    public virtual void DoUpdate()
    {
    }

    protected virtual void DoAwake()
    {
    }

    protected abstract SkillAttribute Create();

    void OnCompleted(BulletController bullet)
    {
        _attribute.Active = true;
        // Enter must come before Update, since it lets the trick refresh its element, as
        // PoisonAttribute does with its tick damage.
        _attribute.Enter();
        _attribute.Update();
        _bulletManager.AddPendingRemove(bullet);
    }

    // The trick lands on the target of the weapon's latest shot.
    void OnElement(SkillElement element, EnemyController target)
    {
        // A plain weapon has id 0 and stops here, although its trick passes.
        if (element.Empty())
            return;
        // Light goes to the shooting fish, other ids to the target. A target that already has the
        // effect is left alone, so its time is not restarted.
        if (element.Id == (int)SideEffectFactory.EId.Light)
            _heroController.AddSideEffect(SideEffectFactory.CreateHero(element.Id, element), element.FxId, element.SideEffect);
        else if (!target.ContainsByEffectId(element.Id))
            target.AddSideEffect(SideEffectFactory.CreateEnemy(element.Id, element), element.Id, element.SideEffect);
        // Played even when the target already had the effect.
        if (element.FxId != "")
            _heroController.PlayFx?.Invoke(element.FxId);
    }
}
