using Game.Data.Store;
using Game.User.Bank;
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>Tells whether the player may own one more of an item. Stored copies count as owned.</summary>
public sealed class StoreProductConstraintController(PlayerBank bank, StoreProductConstraintRepository repository)
{
    /// <summary>None when no band covers the level.</summary>
    public StoreProductConstraintDef? FindProductConstraintDef(int storeDefId, int level) =>
        repository.GetByStoreDefId(storeDefId).Find(band => band.Holds(level));

    /// <summary>A limit below 1 counts as 1.</summary>
    public bool IsCanBuy(int goodsId, int limit) => CountOwned(goodsId) < Math.Max(1, limit);

    public int CountOwned(int goodsId)
    {
        if (GoodsConverter.IsPunCar(goodsId))
            return Count(bank.Get<PlayerPunCarRecord>().Dict.Values);
        if (!GoodsConverter.IsDeco(goodsId))
            return Count(bank.Get<PlayerBuildingObject>().Dict.Values);

        var stored = bank.Get<PlayerDecoArchiveRecord>().Dict.GetValueOrDefault(goodsId);
        return Count(bank.Get<PlayerDecoRecord>().Dict.Values) + (stored?.Count ?? 0);

        int Count(IEnumerable<IBuildingCreatorRecord> rows) => rows.Count(row => row.GoodsId == goodsId);
    }
}
