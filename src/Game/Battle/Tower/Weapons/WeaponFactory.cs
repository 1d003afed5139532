namespace Game.Battle.Tower.Weapons;

/// <summary>Gives a fish the weapon of its weapon id, which is also the id of the side effect its trick causes.</summary>
public static class WeaponFactory
{
    public enum EWeapon
    {
        Normal,
        Freeze,
        Teleport,
        Wind,
        Light,
        Death,
        Poison,
    }

    public static WeaponBase Create(Node heroObject, int weaponId) => (EWeapon)weaponId switch
    {
        EWeapon.Normal => heroObject.Add(new NormalWeapon()),
        EWeapon.Freeze => heroObject.Add(new FreezingWeapon()),
        EWeapon.Teleport => heroObject.Add(new TeleportationWeapon()),
        EWeapon.Wind => heroObject.Add(new WindWeapon()),
        EWeapon.Light => heroObject.Add(new LightWeapon()),
        EWeapon.Death => heroObject.Add(new DeathWeapon()),
        EWeapon.Poison => heroObject.Add(new PoisonWeapon()),
        _ => throw new ArgumentOutOfRangeException(nameof(weaponId), "not found"),
    };
}
