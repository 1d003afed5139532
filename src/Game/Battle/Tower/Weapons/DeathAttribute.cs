using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>Takes all the visitor's patience when it ends.</summary>
public sealed class DeathAttribute : SkillAttribute
{
    const float Doom = 9999999;

    public DeathAttribute(HeroData hero, int id) : base(WeaponBase.ElementOf(hero, id))
    {
        AddCondition(new SkillProbabilityConditional(hero.Probability));
        Element.AddParam("d0", Doom);
    }
}
