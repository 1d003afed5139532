namespace Game.Battle.Tower.Weapons;

/// <summary>Shoots bubbles that may doom.</summary>
public sealed class DeathWeapon : WeaponBase
{
    protected override SkillAttribute Create() => new DeathAttribute(HeroData, HeroData.WeaponId);
}
