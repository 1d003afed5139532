namespace Game.Trade.Shop.Items;

/// <summary>A store's slot, as a purchase changes it.</summary>
public interface IShopItemSoldOut
{
    int Id { get; set; }

    void SetSoldOut(bool value);

    void SetPurchaseCount(string value);
}
