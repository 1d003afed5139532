/*
 * Binds the shared workplace page to the pun car records and two goods categories, adding only the
 * record's name and the purchase limit check.
 */
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of pun cars.</summary>
public sealed class BuildingPunCarController(Shelf shelf)
    : WorkplacePage<PlayerPunCarRecord, PlayerPunCarObjectDef>(shelf, GoodsConverter.CATEGORY_200, GoodsConverter.CATEGORY_250)
{
    protected override string GetRecordName() => RecordKeys.PunCars;

    protected override bool IsEnableProduct(int goodsId, int limit) => ProductConstraintController.IsCanBuyPunCar(goodsId, limit);
}
