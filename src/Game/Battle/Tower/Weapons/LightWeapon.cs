namespace Game.Battle.Tower.Weapons;

/// <summary>Shoots bubbles that may quicken the fish.</summary>
public sealed class LightWeapon : WeaponBase
{
    protected override SkillAttribute Create() => new LightAttribute(HeroData, HeroData.WeaponId);
}
