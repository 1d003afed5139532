namespace Game.Town.Store.Pages;

/// <summary>A page of buildings or pun cars. Their stored copies keep their rows, and may always be put up again.</summary>
public abstract class WorkplacePage(Shelf shelf, params int[] categories) : BuildingAbstractController(shelf)
{
    protected override bool FilterGoods(int goodsId) => !categories.Contains(GoodsConverter.ConvertToCategoryId(goodsId));

    protected override void DoLateUpdate(BuildingSlot slot) => DetectArchiveState(slot);

    void DetectArchiveState(BuildingSlot slot)
    {
        var stored = Records.Count(row => row.GoodsId == slot.GoodsId && row is { Id: > 0, Archive: 1 });
        if (stored == 0)
            return;
        slot.SetArchiveCount(stored);
        slot.SetEnablePurchase(true);
    }
}
