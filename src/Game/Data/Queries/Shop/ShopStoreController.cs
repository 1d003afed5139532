using Game.Data.Shop;

namespace Game.Data.Queries.Shop;

/// <summary>Finds the offers of the item shop.</summary>
[Controller(EController.ShopStore)]
public sealed class ShopStoreController : DataController<ShopStoreObject>
{
    public ShopStoreDef Get(int storeId, int id) => Table.Get(storeId, id);
}
