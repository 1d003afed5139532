/*
 * Stores "d0" as a negative: a factor of 2 or -2 gives -2, which TeleportationSideEffect
 * subtracts, adding 200 to X.
 */
using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>Pushes the visitor back when it ends.</summary>
public sealed class TeleportationAttribute : SkillAttribute
{
    public TeleportationAttribute(HeroData hero, int id) : base(WeaponBase.ElementOf(hero, id))
    {
        AddCondition(new SkillProbabilityConditional(hero.Probability));
        Element.AddParam("d0", -Math.Abs(hero.BuffFactor));
    }
}
