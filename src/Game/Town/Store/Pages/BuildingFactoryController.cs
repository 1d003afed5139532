/*
 * Sets up the workplace page for factories; it differs from the aquarium page only in its
 * category, with the same record and limit test.
 */
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of factories.</summary>
public sealed class BuildingFactoryController(Shelf shelf)
    : WorkplacePage<PlayerBuildingObject, PlayerBuildObjectDef>(shelf, GoodsConverter.CATEGORY_100)
{
    protected override string GetRecordName() => RecordKeys.Buildings;

    protected override bool IsEnableProduct(int goodsId, int limit) => ProductConstraintController.IsCanBuyBuilding(goodsId, limit);
}
