/*
 * Sets up the workplace page for departments, whose owned copies and limit test both come from the
 * player's pun car side, not from buildings.
 */
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of departments.</summary>
public sealed class BuildingDepartmentController(Shelf shelf)
    : WorkplacePage<PlayerPunCarRecord, PlayerPunCarObjectDef>(shelf, GoodsConverter.CATEGORY_201)
{
    protected override string GetRecordName() => RecordKeys.PunCars;

    protected override bool IsEnableProduct(int goodsId, int limit) => ProductConstraintController.IsCanBuyPunCar(goodsId, limit);
}
