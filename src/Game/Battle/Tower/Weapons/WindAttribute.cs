/*
 * Builds a trick tested by the hero's probability; its "d0" is the factor that WindSideEffect
 * writes to the visitor's SpeedDelta.
 */
using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>Slows the visitor down.</summary>
public sealed class WindAttribute : SkillAttribute
{
    public WindAttribute(HeroData hero, int id) : base(WeaponBase.ElementOf(hero, id))
    {
        AddCondition(new SkillProbabilityConditional(hero.Probability));
        Element.AddParam("d0", hero.BuffFactor);
    }
}
