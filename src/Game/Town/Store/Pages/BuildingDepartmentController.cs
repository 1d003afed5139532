using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of departments.</summary>
public sealed class BuildingDepartmentController(Shelf shelf) : WorkplacePage(shelf, GoodsConverter.CATEGORY_201)
{
    protected override IEnumerable<IBuildingCreatorRecord> Records => Player.Instance.Get<PlayerPunCarRecord>().Dict.Values;

    protected override bool IsEnableProduct(int goodsId, int limit) => Limits.IsCanBuyPunCar(goodsId, limit);
}
