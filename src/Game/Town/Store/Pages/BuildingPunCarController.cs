using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of pun cars.</summary>
public sealed class BuildingPunCarController(Shelf shelf)
    : WorkplacePage(shelf, GoodsConverter.CATEGORY_200, GoodsConverter.CATEGORY_250)
{
    protected override IEnumerable<IBuildingCreatorRecord> Records => Player.Instance.Get<PlayerPunCarRecord>().Dict.Values;

    protected override bool IsEnableProduct(int goodsId, int limit) => Limits.IsCanBuyPunCar(goodsId, limit);
}
