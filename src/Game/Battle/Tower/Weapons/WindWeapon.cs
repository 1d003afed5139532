namespace Game.Battle.Tower.Weapons;

/// <summary>Shoots bubbles that may slow.</summary>
public sealed class WindWeapon : WeaponBase
{
    protected override SkillAttribute Create() => new WindAttribute(HeroData, HeroData.WeaponId);
}
