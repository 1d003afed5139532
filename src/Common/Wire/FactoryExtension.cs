/*
 * Groups under the one extension "F" the actions of three subjects, factories, pun cars and
 * treasure chests, so the action letter alone tells them apart. The spelling of the names varies,
 * but the letters are what travels.
 */
namespace Common.Wire;

/// <summary>The commands of factories, of pun cars and of the heroes who work in them.</summary>
public static class FactoryExtension
{
    public const string Code = "F";

    public const string ACTION_FACTORY_OPEN = "a";
    public const string ACTION_FACTORY_CREATE_ITEM = "b";
    public const string ACTION_FACTORY_COOLDOWN = "c";
    public const string ACTION_FACTORY_BUY_SLOT = "d";
    public const string ACTION_PUN_CAR_REWARD = "e";
    public const string ActionPunCarQuickCollection = "f";
    public const string FactoryCollection = "g";
    public const string BuildingAttachHero = "h";
    public const string BuildingDetachHero = "i";
    public const string PunCarAttachHero = "j";
    public const string PunCarDetachHero = "k";
    public const string OpenTreasureChest = "l";
    /// <summary>
    /// The two detachments for goods come in the opposite order to the plain ones: pun car "m" then
    /// building "n", against building "i" then pun car "k".
    /// </summary>
    public const string PunCarDetachHeroForGoods = "m";
    public const string BuildingDetachHeroForGoods = "n";
}
