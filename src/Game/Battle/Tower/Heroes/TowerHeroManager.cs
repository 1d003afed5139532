/*
 * Looks after the row of places and lets callers address a fish by its index. SyncData deals the
 * team's members to the places in order and arms them, DoStart then starts the filled places and
 * hides the empty ones, and DoUpdate passes each frame on. The index is shared: place, skill
 * button and message bubble with the same number belong together.
 */
using Game.Battle.Tower.Bullets;
using Game.Battle.Tower.Enemies;
using Game.Data.Skills;
using Game.User.Fish;
using Game.User.Teams;

namespace Game.Battle.Tower.Heroes;

/// <summary>The fish of the team on their places: it fills, starts and updates them and answers the director.</summary>
public sealed class TowerHeroManager : Component
{
    public Action<int, string, Vector3>? PlayFx;
    public required HeroController[] hero;
    public required TowerPointManager pointManager;
    public required Label[] messages;

    public HeroController[] Hero => hero;

    public void SyncData(TowerEnemyManager enemyManager, PlayerNewTeamUpRecordDef teamRecord, TowerDataManager dataManager, PlayerFishController fishController)
    {
        // Place k gets the k-th member. Members beyond the last place are left out, and with 3
        // members on 5 places, places 3 and 4 are not touched.
        foreach (var (k, fishPk) in teamRecord.Members.Values.Index().Take(hero.Length))
        {
            hero[k].SyncData(fishPk, enemyManager, dataManager, fishController, hero[k].heroData);
            // Has to follow SyncData, which stores the WeaponId that the weapon is created from.
            hero[k].CreateWeapon();
        }
    }

    public void DoStart(TowerSkillEditSlot[] buts)
    {
        foreach (var (i, slot) in hero.Index())
        {
            // An empty place disappears together with its skill button, and gets no states,
            // cooldown or message.
            if (!slot.heroData.Active())
            {
                slot.Node.Active = false;
                // There may be fewer buttons than places, so the index is checked before each use.
                if (i < buts.Length)
                    buts[i].Node.Active = false;
                continue;
            }

            slot.DoStart();
            if (i < buts.Length)
                buts[i].StartCooldown(slot.heroData.SkillCooldown, slot.heroData.GoodsId);
            // The position is read when the effect plays, not now, so the effect appears where the
            // fish is at that time.
            slot.PlayFx = fx => PlayFx?.Invoke(slot.heroData.GoodsId, fx, slot.Node.Position);
            var description = CompassHeroSkillSetupDesc.GetByGoodsId(slot.heroData.GoodsId, slot.heroData.Star);
            ShowMessage(description.BattleDescStr, i);
        }
    }

    public void DoUpdate()
    {
        foreach (var slot in hero)
            slot.DoUpdate();
    }

    public bool CanAttack(int i, float energy) => hero[i].CanAttack(Time.Delta, energy);

    public void Attack(int i, BulletData data, BulletController bullet, EnemyController target) => hero[i].DoAttack(data, bullet, target);

    public void Skill(int i, BulletData data, BulletController bullet, EnemyController target) => hero[i].DoSkill(data, bullet, target);

    /// <summary>
    /// Shows the damage the fish holds at this moment, at the fish's own position.
    /// </summary>
    public void DoHit(string pointName, HeroController who) => pointManager.Play(pointName, who.GetDps(), who.Node.Position, sequence: true);

    public HeroController GetHero(int i) => hero[i];

    public int Size() => hero.Length;

    /// <summary>A bubble over the fish saying what it does best, after a short random pause.</summary>
    public void ShowMessage(string text, int i)
    {
        // The messages array needs an entry for each filled place, as the index is not checked
        // here.
        var bubble = messages[i];
        bubble.Text = text;
        // The label's parent is the bubble itself, so hiding the parent hides the background too.
        // It appears after .1 to .5 seconds and stays for 2.5, so it is gone 2.6 to 3 seconds
        // after the call.
        bubble.Node.Parent!.Active = false;
        After(Rng.Range(.1f, .5f), () =>
        {
            bubble.Node.Parent!.Active = true;
            After(2.5f, () => bubble.Node.Parent!.Active = false);
        });
    }
}
