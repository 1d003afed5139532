/*
 * Sets up the workplace page for aquariums, which are kept in the same building record and held to
 * the same limit test as factories.
 */
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of aquariums.</summary>
public sealed class BuildingAquariumController(Shelf shelf)
    : WorkplacePage<PlayerBuildingObject, PlayerBuildObjectDef>(shelf, GoodsConverter.CATEGORY_101)
{
    protected override string GetRecordName() => RecordKeys.Buildings;

    protected override bool IsEnableProduct(int goodsId, int limit) => ProductConstraintController.IsCanBuyBuilding(goodsId, limit);
}
