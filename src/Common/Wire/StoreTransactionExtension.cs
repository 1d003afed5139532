namespace Common.Wire;

/// <summary>The commands of the stall market.</summary>
public static class StoreTransactionExtension
{
    public const string Code = "P";

    public const string GetShopItem = "a";
    public const string GetDollyItem = "b";
    public const string DollyEmpty = "c";
    public const string PurchaseFishShowCount = "d";
    public const string PurchaseItemCount = "e";

    /// <summary>The offers of the market's page, in the reply to <see cref="GetShopItem"/>.</summary>
    public const string Offers = "ph";
}
