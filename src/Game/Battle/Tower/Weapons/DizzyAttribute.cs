/*
 * Builds a trick from the hero's element, tested by the hero's probability alone and carrying no
 * extra values.
 */
using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>A trick that no weapon uses.</summary>
public sealed class DizzyAttribute : SkillAttribute
{
    public DizzyAttribute(HeroData hero, int id) : base(WeaponBase.ElementOf(hero, id))
    {
        AddCondition(new SkillProbabilityConditional(hero.Probability));
    }
}
