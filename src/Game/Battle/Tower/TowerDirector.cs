/*
 * Plays the show that TowerRoom starts and stops. DoAwake binds the timer and the cheer bar;
 * DoStart then takes the battle data, sets up visitors before fish, and connects the callbacks
 * between the managers. TowerRoom calls DoUpdate while the show runs, whereas the countdown is a
 * routine and is paused through SetActive. Energy from tapping flows into the cheer bar, whose
 * percentage switches the fever boards, and also into the test of whether a fish may shoot.
 * Visitors won over are counted in the battle data, where TowerRoom listens.
 */
using Game.Battle.Tower.Bullets;
using Game.Battle.Tower.Enemies;
using Game.Battle.Tower.Fever;
using Game.Battle.Tower.Heroes;
using Game.Battle.Tower.Panels;
using Game.Framework.Repositories;
using Game.Framework.Sound;
using Game.User.Town;
using Game.User.Fish;
using Game.User.Teams;

namespace Game.Battle.Tower;

/// <summary>
/// The show's main loop: each frame the fish, then the visitors, then the bubbles, and then every fish that is ready shoots
/// at the oldest visitor. It also runs the countdown, the cheering and the skills, and counts the visitors won over.
/// </summary>
public sealed class TowerDirector : Component
{
    /// <summary>
    /// The member names double as pool names through WeaponIdToSkillName, so renaming one breaks
    /// the match with the bullet templates.
    /// </summary>
    public enum ESkillId
    {
        Skill1 = 1, Skill2, Skill3, Skill4, Skill5, Skill6, Skill7, Skill8, Skill9, Skill10,
    }

    public Action? GameOver;
    public bool autoAttack = true;
    public required TowerHeroManager heroManager;
    public required TowerEnemyManager enemyManager;
    public required TowerBulletManager bulletManager;
    public required AudienceController audienceController;
    public required TowerLayerController layerController;
    public required TowerPointManager pointManager;
    public required TowerSkillEditSlot[] buts;
    public required TowerTimerView timerView;
    public required TowerEmitterManager emitterManager;
    public required TowerEnergyController energyController;
    public required TowerPower towerPower;
    public required HeroCgRepository cgRepository;
    public required TowerFeverBoard[] towerFeverBoards;
    public required TowerFeverEffectLayer feverEffectLayer;
    /// <summary>
    /// A percentage of the cheer bar, not an amount of energy.
    /// </summary>
    public float feverRate = 60;
    public float heroDisplayDurationSeconds = 2;
    public int defaultTeamId = 1;

    readonly TowerTimerViewModel timer = new();
    TowerDataManager data = null!;
    PlayerFishController fish = null!;
    PlayerDecoBonusService bonus = null!;
    TowerFeverBoardController? feverBoards;

    /// <summary>
    /// 3 gives "Skill3"; an id outside the enum, such as 0 or 12, gives the bare number.
    /// </summary>
    public static string WeaponIdToSkillName(int weaponId) =>
        Enum.IsDefined((ESkillId)weaponId) ? ((ESkillId)weaponId).ToString() : $"{weaponId}";

    public void DoAwake()
    {
        timerView.Bind(timer);
        towerPower.SetMax(energyController.Limit);
        towerPower.SetValue(0);
        // Connected after the bar is set to zero, so that first value does not reach OnFeverTime.
        towerPower.onPercent = OnFeverTime;
    }

    /// <summary>
    /// Needs DoAwake first. The fields set here are used by the attacks, so DoUpdate must not run
    /// before this.
    /// </summary>
    public void DoStart(float seconds, TowerDataManager battle, PlayerNewTeamUpRecordDef team, PlayerFishController fishController, PlayerDecoBonusService decoBonus)
    {
        (data, fish, bonus) = (battle, fishController, decoBonus);
        // The visitors come first because the heroes' SyncData is handed the enemy manager.
        enemyManager.DoAwake(data);
        enemyManager.DoStart();
        enemyManager.ReturnToPool = OnEnemyReturnToPool;
        heroManager.SyncData(enemyManager, team, data, fish);
        heroManager.DoStart(buts);
        enemyManager.Death = OnEnemyDeath;
        timer.Start(seconds);
        timerView.txtTimer.Text = $"{(int)seconds}";
        StartRoutine(timer.Countdown());
        // Looks GameOver up when the time runs out, which lets TowerRoom assign it after this
        // method has returned.
        timer.GameOver = () =>
        {
            GameOver?.Invoke();
            Log.Info("The show is over");
        };
        heroManager.PlayFx = (goodsId, fx, position) =>
        {
            emitterManager.Play(fx, position);
            Log.Info($"heroManager::play goodsId{goodsId}, fxId:{fx}");
        };
        energyController.onUpdateEnergy = towerPower.SetValue;
        energyController.onClick = () => towerPower.PlayTouchEffect(new Vector3(Input.Position, 0));
        // Needs the player's fish, which arrive only here, so it stays null until the show starts
        // and its users check for that.
        feverBoards = new TowerFeverBoardController(defaultTeamId, towerFeverBoards, feverEffectLayer, heroDisplayDurationSeconds,
            Player.Instance.GetController<PlayerNewTeamUpController>(), fish, IconRepository.Instance);
        feverBoards.Init();
    }

    /// <summary>The fever boards keep their beat even while the show is paused.</summary>
    protected override void OnUpdate() => feverBoards?.DoUpdate(Time.Delta);

    public void DoUpdate()
    {
        heroManager.DoUpdate();
        enemyManager.DoUpdate();
        bulletManager.UpdateSate();
        if (autoAttack)
            AutoAttack();
    }

    /// <summary>
    /// Stops only the countdown; the frames stop because TowerRoom no longer calls DoUpdate.
    /// </summary>
    public void SetActive(bool value) => timer.SetActive(value);

    public void AutoAttack()
    {
        if (enemyManager.Empty())
            return;
        var target = enemyManager.GetEntity();
        // The target is picked once, so the fish that are ready in this frame shoot at the same
        // visitor. Empty is asked again for each fish, since a hit may have removed the last one.
        for (var i = 0; i < heroManager.Size() && !enemyManager.Empty(); i++)
        {
            var hero = heroManager.GetHero(i);
            // A FishPk of zero or less marks a place without a fish. The energy is passed on
            // because cheering shortens the wait between shots.
            if (hero.heroData.FishPk <= 0 || !heroManager.CanAttack(i, energyController.Energy))
                continue;
            var bullet = bulletManager.BorrowObject<BulletController>(hero.heroData.BulletId);
            bullet.BulletTrack = BulletTrackFactory.Create(hero.heroData.BulletTrackId);
            SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_MariShoot);
            // Set before the shot and the hit are passed on, as both work with this hero's data.
            hero.heroData.DpsBase = fish.GetAtk(hero.heroData.FishPk, out var critical, bonus);
            heroManager.Attack(i, bullet.Find(BulletController.EState.Move), bullet, target);
            if (critical)
            {
                Log.Info("A critical hit");
                hero.DoStrike();
            }

            // Called in the same frame as the shot, not when the bubble arrives.
            enemyManager.UpdateState(hero, target, hero, critical ? TowerPointManager.CriticalPoint : TowerPointManager.DamagePoint);
            heroManager.DoHit(critical ? TowerPointManager.HeroCriticalPoint : TowerPointManager.HeroDamagePoint, hero);
        }
    }

    /// <summary>A skill is a strong shot at the oldest visitor, fired through the hero's weapon, with the fish's cut-in.</summary>
    public void DoSkill(int index)
    {
        // There can be more buttons than heroes, so a slot past the last hero does nothing.
        if (enemyManager.Empty() || index >= heroManager.Size())
            return;
        var hero = heroManager.GetHero(index);
        if (!hero.heroData.Active())
            return;
        var bullet = bulletManager.BorrowObject<BulletController>(hero.heroData.SkillId);
        bullet.BulletTrack = BulletTrackFactory.Create(hero.heroData.BulletTrackId);
        // Five times a normal shot: an attack of 20 becomes 100. The critical flag is ignored, as
        // skills use the critical style anyway. AutoAttack sets DpsBase anew before its next shot,
        // so the boost does not carry over.
        hero.heroData.DpsBase = fish.GetAtk(hero.heroData.FishPk, out _, bonus) * SkillFactor;
        var target = enemyManager.GetEntity();
        heroManager.Skill(index, bullet.Find(BulletController.EState.Move), bullet, target);
        enemyManager.UpdateState(hero, target, hero, TowerPointManager.CriticalPoint);
        cgRepository.Play(hero.heroData.GoodsId);
    }

    const int SkillFactor = 5;

    /// <summary>Fires every skill that has cooled down. Skills go off only when tapped, so nothing calls this.</summary>
    public void AutoSkill()
    {
        if (enemyManager.Empty())
            return;
        // The index is taken before the filter, so i is still the slot's place and matches the
        // hero's.
        foreach (var (i, slot) in buts.Index().Where(slot => !slot.Item.Active()))
        {
            DoSkill(i);
            slot.StartCooldown();
        }
    }

    void OnEnemyDeath(EnemyController enemy, Vector3 position)
    {
        audienceController.Play();
        emitterManager.Play(nameof(TowerEmitterManager.EEmitterEntity.CuteDeath), position);
        // Despite its name this counts a visitor won over, and it is what lets TowerRoom notice
        // the last one.
        data.MissVisitor();
    }

    /// <summary>
    /// The visitor goes back to the pool for reuse, so bubbles still tied to its SortId are
    /// removed.
    /// </summary>
    void OnEnemyReturnToPool(EnemyController enemy) => bulletManager.RemoveById(enemy.SortId);

    void OnFeverTime(float percent)
    {
        // Exactly feverRate still counts as no fever. At the default of 60, 64 percent plays the
        // boards and 51 stops them.
        if (percent <= feverRate)
            feverBoards?.Stop();
        else
            feverBoards?.Play();
    }
}
