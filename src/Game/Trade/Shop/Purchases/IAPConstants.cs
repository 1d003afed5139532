namespace Game.Trade.Shop.Purchases;

public static class IAPConstants
{
    /// <summary>What a purchase is for; it is registered with the offer's row id.</summary>
    public enum ELocale
    {
        DealPackage = 1,
        Diamond = 2,
        VipCard = 3,
        Fund = 4,
    }
}
