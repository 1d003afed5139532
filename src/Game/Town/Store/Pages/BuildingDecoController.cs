/*
 * Lists decorations by theme, counts the player's stored copies into each slot and puts those
 * slots first. After a sale, Refresh updates the one slot and the buy check without rebuilding the
 * list.
 */
using Game.Data.Store;
using Game.User.Bank;
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of decorations, by theme, with those in storage first.</summary>
public sealed class BuildingDecoController(Shelf shelf, BuildingSubComponent subComponent)
    : BuildingAbstractController<PlayerDecoRecord, PlayerDecoRecordDef>(shelf)
{
    /// <summary>Shows how many copies a sale has left.</summary>
    public void Refresh(int goodsId, int amount)
    {
        if (FindSlotByGoodsId(goodsId) is not { } slot)
            return;

        var row = StoreManager.Instance.GetStoreDef(goodsId);
        slot.SetArchiveCount(amount);
        // SetArchiveCount has cleared the marks' state at 0 copies, so the row is tested again:
        // against the limit if it is for sale, or else withdrawn.
        if (row.CanPurchase)
            CheckUpperLimit(slot, row, Player.Instance.GetLevel());
        else if (amount == 0)
            slot.WithdrawFromSale();
        if (amount > 0)
            OnClick(slot);
        else
            BuyCheck.DoHide();
    }

    protected override bool FilterGoods(int goodsId) => !GoodsConverter.IsDeco(goodsId);

    protected override string GetRecordName() => RecordKeys.Decorations;

    protected override bool IsEnableProduct(int goodsId, int limit) => ProductConstraintController.IsCanBuyDeco(goodsId, limit);

    protected override bool IsSuccessful(StoreDef row)
    {
        // Runs only for rows that pass the goods and area filters, so the tabs appear when the
        // area has a decoration, even if the chosen theme has none.
        subComponent.Show();
        return subComponent.Success(row.TabId);
    }

    protected override void DoUpdate(PlayerDecoRecord records, PlayerBank bank, BuildingSlot slot)
    {
        var stored = bank.Get<PlayerDecoArchiveRecord>(RecordKeys.StoredDecorations).Dict.GetValueOrDefault(slot.GoodsId);
        if (stored is not { Count: >= 1 })
            return;
        slot.SetArchiveCount(stored.Count);
        slot.SetEnablePurchase(true);
    }

    /// <summary>
    /// The level test turns the message on, and rows not for sale skip the limit test that could
    /// clear it.
    /// </summary>
    protected override void DoLateUpdate(BuildingSlot slot) => slot.SetMessage(false);

    protected override void DoSort()
    {
        var placed = Player.Instance.GetController<PlayerDecoController>();
        // False sorts before true and ties keep their order, so counts 0, 2, 0, 1 come out as 2,
        // 1, 0, 0. Moving each slot to the end in turn gives the list that order.
        foreach (var slot in Slots.OrderBy(slot => slot.ArchiveCount == 0))
        {
            slot.SetHasItem(slot.ArchiveCount > 0 || placed.ContainsByGoodsId(slot.GoodsId));
            slot.Node.SiblingIndex = Content.Children.Count;
        }
    }
}
