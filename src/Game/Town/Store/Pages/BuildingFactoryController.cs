using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of factories.</summary>
public sealed class BuildingFactoryController(Shelf shelf) : WorkplacePage(shelf, GoodsConverter.CATEGORY_100)
{
    protected override IEnumerable<IBuildingCreatorRecord> Records => Player.Instance.Get<PlayerBuildingObject>().Dict.Values;

    protected override bool IsEnableProduct(int goodsId, int limit) => Limits.IsCanBuyBuilding(goodsId, limit);
}
