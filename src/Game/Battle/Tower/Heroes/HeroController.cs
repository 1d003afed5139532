/*
 * Runs one fish on the stage by joining its data, figure, weapon, states and side effects. The
 * calls build on each other: Setup stores the managers, SyncData fills the data and attaches the
 * figure, CreateWeapon uses both, and DoStart creates the states. After that DoUpdate drives the
 * states and side effects, while DoAttack and DoSkill hand the shot to the weapon with the damage
 * held in HeroData.
 */
using Engine.Figures;
using Game.Battle.Tower.Bullets;
using Game.Battle.Tower.Enemies;
using Game.Battle.Tower.Weapons;
using Game.Framework.Repositories;
using Game.User.Fish;

namespace Game.Battle.Tower.Heroes;

/// <summary>A place on the stage and the fish that performs there: it fills itself from the team, gets a weapon and shoots.</summary>
public sealed class HeroController : Component, IHeroDps
{
    public enum EState
    {
        None,
        Idle,
        Attack,
        Skill,
    }

    public enum EAnimation
    {
        Idle,
        Solo,
        Swim,
    }

    public Action<string>? PlayFx;
    public event Action<string>? AnimationDone;

    public required HeroData heroData;
    public required SideEffectLayer sideEffectLayer;
    public required Node strikeAnim;

    WeaponBase? weapon;
    Figure? clip;
    TowerHeroStateHandler? stateHandler;
    TowerBulletManager bulletManager = null!;
    TowerLayerController layerController = null!;
    TowerEnemyManager? enemyManager;

    public HeroData HeroData => heroData;
    /// <summary>
    /// The handler's current state name is parsed back into the enum, so the names must match;
    /// before DoStart there is no handler and the answer is None.
    /// </summary>
    public EState State => stateHandler?.CurrentStateString is { } name ? Enum.Parse<EState>(name) : EState.None;
    public SideEffectController<HeroController> SideEffects { get; private set; } = null!;

    public static HeroController Build(int index)
    {
        var shadow = Ui.Shape(new ShapeStyle(Theme.Ink.WithAlpha(.2f), 99)).Size(110, 22).At(Anchor.Center, 0, -44);
        var strike = new Node("Strike").Size(0);
        var layers = SideEffectLayer.Build(strike);
        var node = Ui.Stack(shadow, strike.At(Anchor.Center)).Size(140, 120).Named($"Hero{index + 1}");
        var data = node.Add(new HeroData());
        return node.Add(new HeroController { heroData = data, sideEffectLayer = layers, strikeAnim = strike });
    }

    /// <summary>
    /// Must run before CreateWeapon, which passes both managers on to the weapon.
    /// </summary>
    public void Setup(TowerBulletManager bullets, TowerLayerController layers) => (bulletManager, layerController) = (bullets, layers);

    public void SyncData(int fishPk, TowerEnemyManager enemyManager, TowerDataManager dataManager, PlayerFishController fishController, HeroData hero)
    {
        this.enemyManager = enemyManager;
        // A fish the player doesn't have leaves the data untouched and attaches no figure, so a
        // fresh place keeps FishPk 0 and counts as not active.
        if (!fishController.Contains(fishPk))
            return;
        var fish = fishController.GetFishDef(fishPk);
        (hero.FishPk, hero.GoodsId, hero.Level, hero.Star) = (fishPk, fish.FishId, fish.Level, fish.Star);
        // The lookups form a chain: GoodsId finds the fish's row, and that row's group together
        // with the star finds the weapon row. GoodsId and Star must therefore be set before this
        // step.
        var row = dataManager.HeroController.Get(hero.GoodsId);
        var weaponRow = dataManager.WeaponController.Get(row.GroupId, hero.Star);
        hero.SkillId = TowerDirector.WeaponIdToSkillName(weaponRow.WeaponId);
        hero.BulletId = TowerBulletManager.BulletIdToString(weaponRow.BulletId);
        (hero.BulletTrackId, hero.WeaponId) = (weaponRow.BulletTrackId, weaponRow.WeaponId);
        (hero.BulletInterval, hero.SkillCooldown) = (row.SpdValue, row.SkillCoolDown);
        (hero.BuffFactor, hero.BuffDuration, hero.Probability) = (weaponRow.BuffFactor, weaponRow.BuffDuration, weaponRow.Probability);
        (hero.FxId, hero.SideEffectId) = (weaponRow.FxId, weaponRow.SideEffectId);
        Attach(hero.GoodsId);
    }

    public void CreateWeapon()
    {
        // Reads the WeaponId that SyncData stored, so it has to follow SyncData.
        weapon = WeaponFactory.Create(Node, heroData.WeaponId);
        weapon.Init(heroData, this, bulletManager, layerController);
    }

    public void Attach(int goodsId)
    {
        var figure = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        sideEffectLayer.Attach(SideEffectLayer.ELayer.Mid, figure);
        figure.Scale = new Vector2(1.05f);
        clip = figure.Find<Figure>();
        // A figure without a Figure component is still shown, but SetAnimation then does nothing
        // and no end of a clip is reported.
        if (clip is not null)
        {
            clip.FlipX = true;
            // Passes on the end of the figure's clips by name, so listeners can subscribe to this
            // controller without knowing the figure, even before it is attached.
            clip.Finished += name => AnimationDone?.Invoke(name);
        }
    }

    public void DoStart()
    {
        // Until the handler exists, both ChangeState methods do nothing, so it is created and
        // filled before Idle is chosen.
        stateHandler = new TowerHeroStateHandler(this);
        stateHandler.Init();
        ChangeState(EState.Idle);
        SetAnimation(EAnimation.Solo, loop: true);
    }

    /// <summary>
    /// The enum's name is the key under which TowerHeroStateHandler registers the state; renaming a
    /// value on one side only would break the lookup.
    /// </summary>
    public void ChangeState(EState state) => stateHandler?.ChangeState(state.ToString());

    /// <param name="loop">Not used: a state says itself whether it loops.</param>
    public void ChangeState(string stateName, bool loop) => stateHandler?.ChangeState(stateName);

    public void AddEventListener(Action<string> callback) => AnimationDone += callback;

    public void RemoveEventListener(Action<string> callback) => AnimationDone -= callback;

    public void SetAnimation(EAnimation animation, bool loop)
    {
        // If the figure lacks the clip, whatever it is playing goes on.
        if (clip?.HasClip(animation.ToString()) == true)
            clip.Play(animation.ToString(), loop);
    }

    public void DoAttack(BulletData data, BulletController bullet, EnemyController target)
    {
        // Needs CreateWeapon to have run, as the weapon is used without a null check. The fish
        // enters Attack first, and the bullet is given the Move state.
        ChangeState(EState.Attack);
        weapon!.Attack(GetDps(), data, bullet, target, BulletController.EState.Move, hasSideEffect: true);
    }

    /// <summary>
    /// Unlike DoAttack, this leaves the fish's state alone and takes the bullet's state from the
    /// data.
    /// </summary>
    public void DoSkill(BulletData data, BulletController bullet, EnemyController target) =>
        weapon!.Skill(GetDps(), data, bullet, target, data.state, hasSideEffect: true);

    /// <summary>
    /// Reads DpsBase at the moment of the call; SyncData doesn't fill it, so it must be set before
    /// a shot for the damage to count.
    /// </summary>
    public int GetDps() => heroData.DpsBase;

    /// <summary>
    /// A place without a weapon answers false.
    /// </summary>
    public bool CanAttack(float dt, float energy) => weapon?.CahAttack(dt, energy) == true;

    /// <summary>A little bounce of the figure at a critical hit.</summary>
    public void DoStrike()
    {
        // Completing a running punch first brings the scale back to rest, so that quick hits in a
        // row don't start from a half-swollen figure.
        strikeAnim.KillTweens(complete: true);
        strikeAnim.PunchScale(.25f, .35f);
    }

    public void DoUpdate()
    {
        // A place without a weapon skips both its states and its side effects.
        if (weapon is null)
            return;
        stateHandler?.Update();
        SideEffects.Update();
    }

    public void AddSideEffect(SideEffectBase<HeroController> effect, string fxId, string sideEffectId) => SideEffects.Add(effect);

    protected override void OnCreate()
    {
        heroData.BulletIntervalDelta = 1;
        // Side effects need this controller and its layer, so they are made on creation, ahead of
        // the first DoUpdate or AddSideEffect.
        SideEffects = new SideEffectController<HeroController>(this, sideEffectLayer);
    }
}
