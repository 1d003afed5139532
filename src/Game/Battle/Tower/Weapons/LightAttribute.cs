/*
 * Builds a trick tested by the hero's probability; its "d0" is the factor that LightSideEffect
 * applies to the shot interval.
 */
using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>Quickens the fish's own tricks.</summary>
public sealed class LightAttribute : SkillAttribute
{
    public LightAttribute(HeroData hero, int id) : base(WeaponBase.ElementOf(hero, id))
    {
        AddCondition(new SkillProbabilityConditional(hero.Probability));
        Element.AddParam("d0", hero.BuffFactor);
    }
}
