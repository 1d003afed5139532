namespace Game.Fish.Production;

/// <summary>The factory's commands.</summary>
public static class FactoryMain
{
    public const string Extension = "F";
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
    public const string PunCarDetachHeroForGoods = "m";
    public const string BuildingDetachHeroForGoods = "n";
}
