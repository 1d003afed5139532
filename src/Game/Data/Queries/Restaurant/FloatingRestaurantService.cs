using Game.Data.Queries.Catalogue;
using Game.Data.Restaurant;

namespace Game.Data.Queries.Restaurant;

/// <summary>Serves the restaurant screen: its tabs, dishes, ingredients and research.</summary>
[Service(EManager.FloatingRestaurantService)]
public sealed class FloatingRestaurantService : IDataManager
{
    FloatingRestaurantController dishes = null!;
    GoodsController goods = null!;

    public FloatingRestaurantRequiredController FloatingRestaurantRequiredController { get; private set; } = null!;

    /// <summary>The goods id of every ingredient.</summary>
    public HashSet<int> CurrencyIds => FloatingRestaurantRequiredController.All;

    public void Init(FileManager fileManager)
    {
        dishes = fileManager.GetDataController<FloatingRestaurantController>();
        goods = fileManager.GetDataController<GoodsController>();
        FloatingRestaurantRequiredController = fileManager.GetDataController<FloatingRestaurantRequiredController>();
    }

    public bool ContainsByStoreId(int storeId) => dishes.ContainsByStoreId(storeId);

    public List<FloatingRestaurantDef> GetByStoreId(int storeId) => dishes.Get(storeId);

    public FloatingRestaurantDef GetPickHeroUp(int id) => dishes.GetById(id);

    public List<FloatingRestaurantRequiredDef> GetByGroupId(int groupId) =>
        FloatingRestaurantRequiredController.GetByGroupId(groupId);

    /// <summary>The ingredients of the dish at a place in a store; none when there is no such dish.</summary>
    public List<FloatingRestaurantRequiredDef> Get(int storeId, int orderId) =>
        GetByStoreId(storeId).Find(dish => dish.OrderId == orderId) is { } found ? GetByGroupId(found.RequiredGroupId) : [];

    public bool IsMaterialContain(int groupId, int goodsId) =>
        GetByGroupId(groupId).Exists(ingredient => ingredient.GoodsId == goodsId);

    /// <summary>Whether every ingredient is among the materials. Amounts and extra materials do not matter.</summary>
    public bool IsResearchSuccess(int groupId, IReadOnlyCollection<int> materials)
    {
        var lacking = GetByGroupId(groupId).Find(ingredient => !materials.Contains(ingredient.GoodsId));
        if (lacking is not null)
            Log.Info($"required goodsId:{lacking.GoodsId}  name:{goods.Get(lacking.GoodsId).StrName}");
        return lacking is null;
    }
}
