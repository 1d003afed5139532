using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>Wears the visitor's patience down a little at every tick while it lasts.</summary>
public sealed class PoisonAttribute : SkillAttribute
{
    readonly HeroData hero;

    public PoisonAttribute(HeroData hero, int id) : base(WeaponBase.ElementOf(hero, id))
    {
        this.hero = hero;
        AddCondition(new SkillProbabilityConditional(hero.Probability));
        Element.AddParam("d0", 0);
        Element.AddParam("itl", PoisonWeapon.Interval);
    }

    // The damage of a tick follows the fish's attack when the poison starts; at the weapon's making it has none yet.
    protected override void DoEnter() => Element.AddParam("d0", (int)(hero.BuffFactor * hero.DpsBase));
}
