using Game.User.Records;
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>A page of buildings or pun cars. Their stored copies keep their rows, and may always be put up again.</summary>
public abstract class WorkplacePage<T, TRow>(Shelf shelf, params int[] categories) : BuildingAbstractController<T, TRow>(shelf)
    where T : PlacedRecord<TRow>
    where TRow : PlayerRow, IBuildingCreatorRecord, new()
{
    protected override bool FilterGoods(int goodsId) => !categories.Contains(GoodsConverter.ConvertToCategoryId(goodsId));

    protected override void DetectArchiveState(T records, BuildingSlot slot)
    {
        var stored = records.Dict.Values.Count(row => row.GoodsId == slot.GoodsId && row is { Id: > 0, Archive: 1 });
        if (stored == 0)
            return;
        slot.SetArchiveCount(stored);
        slot.SetEnablePurchase(true);
    }
}
