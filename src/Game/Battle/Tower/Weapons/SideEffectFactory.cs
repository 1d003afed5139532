/*
 * Maps an element's id to a new side effect, with one method for effects on visitors and one for
 * those on fish.
 */
using Game.Battle.Tower.Enemies;
using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>Makes the side effect of a trick.</summary>
public static class SideEffectFactory
{
    public enum EId
    {
        /// <summary>
        /// Starts at 1 because an element with id 0 counts as empty. The values must match
        /// WeaponFactory.EWeapon, since a weapon's id becomes its element's id.
        /// </summary>
        Freezing = 1,
        Teleportation,
        Wind,
        Light,
        Death,
        Poison,
    }

    /// <summary>
    /// Light is refused here, as it acts on a fish.
    /// </summary>
    public static SideEffectBase<EnemyController> CreateEnemy(int id, SkillElement element) => (EId)id switch
    {
        EId.Freezing => new FreezingSideEffect(element),
        EId.Teleportation => new TeleportationSideEffect(element),
        EId.Wind => new WindSideEffect(element),
        EId.Death => new DeathSideEffect(element),
        EId.Poison => new PoisonSideEffect(element),
        _ => throw new ArgumentException($"no side effect {id}", "skillElement"),
    };

    public static SideEffectBase<HeroController> CreateHero(int id, SkillElement element) =>
        (EId)id == EId.Light ? new LightSideEffect(element) : throw new ArgumentException($"no side effect {id}", "skillElement");
}
