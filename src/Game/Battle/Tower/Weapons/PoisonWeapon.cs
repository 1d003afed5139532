namespace Game.Battle.Tower.Weapons;

/// <summary>Shoots bubbles that may sting.</summary>
public sealed class PoisonWeapon : WeaponBase
{
    /// <summary>The seconds between a sting's ticks.</summary>
    public const float Interval = .2f;

    protected override SkillAttribute Create() => new PoisonAttribute(HeroData, HeroData.WeaponId);
}
