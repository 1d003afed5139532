namespace Game.Trade.Shop;

/// <summary>The names of the templates in the shop pages' repositories.</summary>
public static class ShopConstants
{
    public const string GoodsRewardSlot = "GoodsRewardSlot";
    public const string ShopItemSlot = "ShopItemSlot";
    public const string ShopAdSlot = "ShopAdSlot";
    public const string BgShopItemW = "BgShopItemW";
    public const string BgShopItemR = "BgShopItemR";

    /// <summary>The start of the names of the deal packages' slots.</summary>
    public const string ShopGiftSlot = "ShopGiftSlot";
}
