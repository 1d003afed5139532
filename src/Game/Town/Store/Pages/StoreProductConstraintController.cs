using Game.Data.Store;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>Tells whether the player may own one more of an item. Stored copies count as owned.</summary>
public sealed class StoreProductConstraintController(PlayerBank bank, StoreProductConstraintRepository repository)
{
    /// <summary>None when no band covers the level.</summary>
    public StoreProductConstraintDef? FindProductConstraintDef(int storeDefId, int level) =>
        repository.GetByStoreDefId(storeDefId).Find(band => band.Holds(level));

    public bool IsCanBuyBuilding(int goodsId, int limit) => IsBelow(CountIn(bank.Get<PlayerBuildingObject>(), goodsId), limit);

    public bool IsCanBuyPunCar(int goodsId, int limit) => IsBelow(CountIn(bank.Get<PlayerPunCarRecord>(), goodsId), limit);

    /// <summary>
    /// The placed copies are held to the limit first; then the stored ones join them, weighed against the limit as it
    /// stands.
    /// </summary>
    public bool IsCanBuyDeco(int goodsId, int limit)
    {
        var placed = CountIn(bank.Get<PlayerDecoRecord>(), goodsId);
        if (!IsBelow(placed, limit))
            return false;
        return bank.Get<PlayerDecoArchiveRecord>().Dict.GetValueOrDefault(goodsId) is not { } stored
            || placed + stored.Count < limit;
    }

    public int CountOwned(int goodsId) => goodsId switch
    {
        _ when GoodsConverter.IsDeco(goodsId) => CountDecos(goodsId),
        _ when GoodsConverter.IsPunCar(goodsId) => CountIn(bank.Get<PlayerPunCarRecord>(), goodsId),
        _ => CountIn(bank.Get<PlayerBuildingObject>(), goodsId),
    };

    /// <summary>A limit below 1 counts as 1.</summary>
    static bool IsBelow(int owned, int limit) => owned < Math.Max(1, limit);

    static int CountIn<TRow>(PlacedRecord<TRow> record, int goodsId) where TRow : PlayerRow, IBuildingCreatorRecord, new() =>
        record.Dict.Values.Count(row => row.GoodsId == goodsId);

    int CountDecos(int goodsId) => CountIn(bank.Get<PlayerDecoRecord>(), goodsId)
        + (bank.Get<PlayerDecoArchiveRecord>().Dict.GetValueOrDefault(goodsId)?.Count ?? 0);
}
