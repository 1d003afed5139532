namespace Game.Battle.Tower.Weapons;

/// <summary>Shoots bubbles that may push back.</summary>
public sealed class TeleportationWeapon : WeaponBase
{
    protected override SkillAttribute Create() => new TeleportationAttribute(HeroData, HeroData.WeaponId);
}
