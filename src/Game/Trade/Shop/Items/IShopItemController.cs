using Game.User.Shop;

namespace Game.Trade.Shop.Items;

/// <summary>Draws the slots of one kind of store and buys from them.</summary>
public interface IShopItemController
{
    /// <summary>Asks for a new stock when the store is due; true when the page must wait for it.</summary>
    bool Open(int storeId);

    void Update(PlayerShopStoreItemDef def);

    void Refresh(PlayerShopStoreItemDef def);

    void Clear();
}
