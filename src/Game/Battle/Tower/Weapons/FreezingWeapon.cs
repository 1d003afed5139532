namespace Game.Battle.Tower.Weapons;

/// <summary>Shoots bubbles that may freeze.</summary>
public sealed class FreezingWeapon : WeaponBase
{
    protected override SkillAttribute Create() => new FreezeAttribute(HeroData, HeroData.WeaponId);
}
