using Game.Data.Buildings;
using Game.Data.Catalogue;
using Game.Data.Store;
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>Makes one slot for each store row of a page, with its price, level lock, limit and stored copies.</summary>
public abstract class BuildingAbstractController(Shelf shelf) : IBuildingController
{
    protected Shelf Shelf => shelf;

    protected StoreProductConstraintController Limits => shelf.ProductConstraintController;

    protected List<BuildingSlot> Slots { get; } = [];

    /// <summary>The rows of the record in which the player keeps this page's kind of object.</summary>
    protected abstract IEnumerable<IBuildingCreatorRecord> Records { get; }

    public void Update(int level, bool outSide)
    {
        RefreshCounter();
        Slots.Clear();
        foreach (var row in FileManager.Instance.Get<StoreDefObject>().SortByOrderId())
        {
            if (!FilterGoods(row.GoodsId) && !IsFilterCategory(row.GoodsId, outSide) && IsSuccessful(row))
                Slots.Add(MakeSlot(row, level));
        }

        DoSort();
    }

    /// <summary>True for goods that belong to another page.</summary>
    protected abstract bool FilterGoods(int goodsId);

    /// <summary>Whether the player may own one more.</summary>
    protected abstract bool IsEnableProduct(int goodsId, int limit);

    protected virtual bool IsSuccessful(StoreDef row) => true;

    /// <summary>Runs before the level and the limit are tested, which may then lock the slot.</summary>
    protected virtual void DoUpdate(BuildingSlot slot)
    {
    }

    /// <summary>Runs after those tests, and so has the last word.</summary>
    protected virtual void DoLateUpdate(BuildingSlot slot)
    {
    }

    protected virtual void DoSort()
    {
    }

    protected BuildingSlot? FindSlotByGoodsId(int goodsId) => Slots.Find(slot => slot.GoodsId == goodsId && !slot.Node.IsDoomed);

    protected void OnClick(BuildingSlot slot)
    {
        var row = StoreManager.Instance.GetStoreDef(slot.GoodsId);
        if (slot is { slotState: BuildingSlot.EState.Archive, ArchiveCount: > 0 })
            shelf.BuyCheck.ShowArchive(row, BuildingSlot.EState.Archive, slot.ArchiveCount);
        else
            shelf.BuyCheck.ShowNormal(row, BuildingSlot.EState.Normal);
    }

    protected void CheckUpperLimit(BuildingSlot slot, StoreDef row, int level)
    {
        var band = Limits.FindProductConstraintDef(row.Id, level);
        if (band is not null)
            slot.SetOwned(Limits.CountOwned(row.GoodsId), band.CountValue);
        slot.SetEnablePurchase(!slot.IsLocked() && band is not null && IsEnableProduct(row.GoodsId, band.CountValue));
    }

    /// <summary>True for goods that stand in neither the chosen area nor both.</summary>
    static bool IsFilterCategory(int goodsId, bool outSide) =>
        GoodsManager.Instance.GetBuildDef(goodsId).Area is not BuildDef.EArea.Both
        && GoodsManager.Instance.GetBuildDef(goodsId).Area != (outSide ? BuildDef.EArea.Outside : BuildDef.EArea.Inside);

    static void UpdateSlot(BuildingSlot slot, StoreDef row)
    {
        slot.SlotId = row.SlotId;
        slot.SetGoodsId(row.GoodsId);
        slot.SetPrice(row.CostValue);
        slot.SetPriceGoodsId(row.CurrencyId);
        slot.slotState = row.CanPurchase ? BuildingSlot.EState.Normal : BuildingSlot.EState.Special;
        slot.SetEnablePurchase(row.CanPurchase);
        slot.DoReset();
    }

    static void DoLevelRestrict(int level, BuildingSlot slot, StoreDef row)
    {
        if (slot.slotState == BuildingSlot.EState.Special)
            slot.ShowSpecialItem();
        else
            slot.RestrictOverLevel(level >= row.LevelMin, row.LevelMin);
    }

    void RefreshCounter()
    {
        foreach (var row in Records)
            IncreaseRecordCounter(row.GoodsId, 1);
    }

    void IncreaseRecordCounter(int goodsId, int value) => shelf.GoodsCounter.Add(goodsId, value);

    BuildingSlot MakeSlot(StoreDef row, int level)
    {
        var slot = shelf.Repository.Clone(BuildingStore.BuildingSlotName).Get<BuildingSlot>();
        UpdateSlot(slot, row);
        DoUpdate(slot);
        slot.OnClick = () => OnClick(slot);
        DoLevelRestrict(level, slot, row);
        if (row.CanPurchase)
            CheckUpperLimit(slot, row, level);
        DoLateUpdate(slot);
        slot.Node.SetParent(shelf.Content);
        return slot;
    }
}
