using Game.Data.Store;
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>The store's page of decorations, by theme, with those in storage first.</summary>
public sealed class BuildingDecoController(Shelf shelf, BuildingSubComponent subComponent) : BuildingAbstractController(shelf)
{
    protected override IEnumerable<IBuildingCreatorRecord> Records => Player.Instance.Get<PlayerDecoRecord>().Dict.Values;

    static PlayerDecoArchiveController Stored => Player.Instance.GetController<PlayerDecoArchiveController>();

    /// <summary>Shows how many copies a sale has left.</summary>
    public void Refresh(int goodsId, int amount)
    {
        if (FindSlotByGoodsId(goodsId) is not { } slot)
            return;

        var row = StoreManager.Instance.GetStoreDef(goodsId);
        slot.SetArchiveCount(amount);
        if (row.CanPurchase)
            CheckUpperLimit(slot, row, Player.Instance.GetLevel());
        else if (amount == 0)
            slot.WithdrawFromSale();
        if (amount > 0)
            OnClick(slot);
        else
            Shelf.BuyCheck.DoHide();
    }

    protected override bool FilterGoods(int goodsId) => !GoodsConverter.IsDeco(goodsId);

    protected override bool IsEnableProduct(int goodsId, int limit) => Limits.IsCanBuyDeco(goodsId, limit);

    protected override bool IsSuccessful(StoreDef row)
    {
        subComponent.Show();
        return subComponent.Success(row.TabId);
    }

    protected override void DoUpdate(BuildingSlot slot)
    {
        if (!Stored.IsEnough(slot.GoodsId))
            return;
        slot.SetArchiveCount(Stored.GetByGoodsId(slot.GoodsId).Count);
        slot.SetEnablePurchase(true);
    }

    protected override void DoLateUpdate(BuildingSlot slot) => slot.SetMessage(false);

    protected override void DoSort()
    {
        var placed = Player.Instance.GetController<PlayerDecoController>();
        foreach (var slot in Slots.OrderBy(slot => slot.ArchiveCount == 0))
        {
            slot.SetHasItem(slot.ArchiveCount > 0 || placed.ContainsByGoodsId(slot.GoodsId));
            slot.Node.SiblingIndex = Shelf.Content.Children.Count;
        }
    }
}
