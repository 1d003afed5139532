namespace Common.Wire;

/// <summary>The shop's commands, and the payload keys that they share.</summary>
public static class ShopExtension
{
    public const string Code = "Z";

    public const string Open = "a";
    public const string DealPackageBuy = "b";
    public const string DiamondBuy = "c";
    public const string FundBuy = "d";
    public const string FundGet = "e";
    public const string VipBuy = "f";
    public const string VipGet = "g";
    public const string ItemRefresh = "h";
    public const string ItemBuy = "i";
    public const string ItemForeRefresh = "j";
    public const string DiamondGet = "k";
    public const string PickHeroUp = "l";
    public const string PickHeroUpOpen = "m";
    public const string FloatingRestaurantResearchMenu = "q";
    public const string FloatingRestaurantMake = "r";

    /// <summary>The payment's transaction, which is granted once.</summary>
    public const string TransactionId = "trid";

    /// <summary>The paid product, as the payment knows it.</summary>
    public const string ProductId = "pid";

    public const string StoreId = "sid";
    public const string SlotId = "st";
}
