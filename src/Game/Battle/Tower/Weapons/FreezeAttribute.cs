using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>Freezes the visitor in place for a while.</summary>
public sealed class FreezeAttribute : SkillAttribute
{
    public FreezeAttribute(HeroData hero, int id) : base(WeaponBase.ElementOf(hero, id))
    {
        AddCondition(new SkillProbabilityConditional(hero.Probability));
    }
}
