using Game.Data.Restaurant;

namespace Game.Data.Queries.Restaurant;

/// <summary>Lists the released dishes of each store.</summary>
[Controller(EController.FloatingRestaurantController)]
public sealed class FloatingRestaurantController : DataController<FloatingRestaurantObject>
{
    /// <summary>A new list, in display order.</summary>
    public List<FloatingRestaurantDef> Get(int storeId) => [.. Table.GetGroup(storeId).OrderBy(dish => dish.OrderId)];

    public bool ContainsByStoreId(int storeId) => Table.ContainsGroup(storeId);

    public FloatingRestaurantDef GetById(int id) => Table.Get(id);
}
