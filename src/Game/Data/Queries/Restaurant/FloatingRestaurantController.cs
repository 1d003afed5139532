using Game.Data.Restaurant;

namespace Game.Data.Queries.Restaurant;

/// <summary>Lists the released dishes of each store.</summary>
[Controller(EController.FloatingRestaurantController)]
public sealed class FloatingRestaurantController : DataController<FloatingRestaurantObject>
{
    Dictionary<int, List<FloatingRestaurantDef>> stores = [];

    /// <summary>A new list, in display order.</summary>
    public List<FloatingRestaurantDef> Get(int storeId) => [.. stores[storeId].OrderBy(dish => dish.OrderId)];

    public bool ContainsByStoreId(int storeId) => stores.ContainsKey(storeId);

    public FloatingRestaurantDef GetById(int id) => Table.Get(id);

    protected override void OnInit(FileManager fileManager) => stores = Table.Rows.ToGroups(dish => dish.StoreId);
}
