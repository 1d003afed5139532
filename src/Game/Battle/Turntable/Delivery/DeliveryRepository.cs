/*
 * Turns a jewel's id into the effect to clone: an Attribute member for the flight to a hero, an
 * Attack member for a hero's shot. HeroBuffHandler and HeroAttackHandler call the int overloads,
 * which cast and pass on to the enum overloads. Both callers then format the result as the key for
 * SceneObjectsRepository.Clone.
 */
namespace Game.Battle.Turntable.Delivery;

/// <summary>The flying effects of each jewel: the one that flies to a hero and the one a hero shoots at the monster.</summary>
public static class DeliveryRepository
{
    /// <summary>
    /// The names themselves are the clone keys, so renaming a member changes which scene object is
    /// asked for.
    /// </summary>
    public enum EModel
    {
        BlueAttributeEffect,
        GreenAttributeEffect,
        PurpleAttributeEffect,
        RedAttributeEffect,
        WhiteAttributeEffect,
        /// <summary>
        /// Belongs to no jewel: HeroBuffHandler clones it for the count that pops up over the hero.
        /// </summary>
        Damage,
        BlueAttackEffect,
        GreenAttackEffect,
        PurpleAttackEffect,
        RedAttackEffect,
        WhiteAttackEffect,
    }

    /// <summary>
    /// The cast checks nothing; an id without a matching jewel gets through it and makes the enum
    /// overload throw ArgumentException.
    /// </summary>
    public static EModel ConvertJewelIdToModel(int jewelId) => ConvertJewelIdToModel((CompassMain.EJewelId)jewelId);

    public static EModel ConvertJewelIdToModel(CompassMain.EJewelId jewelId)
    {
        Log.Info($"ConvertJewelIdToModel jewelId:{(int)jewelId}");
        Log.Info($"ConvertJewelIdToModel jewelId:{jewelId}");
        return jewelId switch
        {
            CompassMain.EJewelId.Blue => EModel.BlueAttributeEffect,
            CompassMain.EJewelId.Red => EModel.RedAttributeEffect,
            CompassMain.EJewelId.Green => EModel.GreenAttributeEffect,
            CompassMain.EJewelId.White => EModel.WhiteAttributeEffect,
            CompassMain.EJewelId.Purple => EModel.PurpleAttributeEffect,
            _ => throw new ArgumentException($" not found by jewelId:{jewelId}", "jewel"),
        };
    }

    public static EModel ConvertJewelIdToAttackModel(int jewelId) => ConvertJewelIdToAttackModel((CompassMain.EJewelId)jewelId);

    public static EModel ConvertJewelIdToAttackModel(CompassMain.EJewelId jewelId)
    {
        Log.Info($"ConvertJewelIdToAttackModel jewelId:{(int)jewelId}");
        Log.Info($"ConvertJewelIdToAttackModel jewelId:{jewelId}");
        return jewelId switch
        {
            CompassMain.EJewelId.Blue => EModel.BlueAttackEffect,
            CompassMain.EJewelId.Red => EModel.RedAttackEffect,
            CompassMain.EJewelId.Green => EModel.GreenAttackEffect,
            CompassMain.EJewelId.White => EModel.WhiteAttackEffect,
            CompassMain.EJewelId.Purple => EModel.PurpleAttackEffect,
            _ => throw new ArgumentException($" not found by jewelId:{jewelId}", "jewel"),
        };
    }
}
