/*
 * Supplies a trick without conditions, so it passes at each try.
 */
namespace Game.Battle.Tower.Weapons;

/// <summary>Shoots plain bubbles.</summary>
public sealed class NormalWeapon : WeaponBase
{
    protected override SkillAttribute Create() => new NormalAttribute(HeroData, HeroData.WeaponId);
}
