namespace Game.Trade.Shop;

/// <summary>The pages of the shop.</summary>
public enum ShopTag
{
    DealPackageStore,
    DiamondStore,
    VipStore,
    GuildStore,
    BuddyStore,
    SupplyStationStore,
    AdStore,
    Store1,
    Store2,
    Store3,
}
