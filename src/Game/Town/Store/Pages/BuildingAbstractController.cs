using Game.Data.Buildings;
using Game.Data.Store;
using Game.Framework.Repositories;
using Game.Town.Store.Checks;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Town;

namespace Game.Town.Store.Pages;

/// <summary>
/// Makes one slot for each store row of a page, with its price, level lock, limit and stored copies.
/// <typeparamref name="T"/> is the record in which the player keeps the page's kind of object.
/// </summary>
public abstract class BuildingAbstractController<T, TRow>(Shelf shelf) : IBuildingController
    where T : PlacedRecord<TRow>
    where TRow : PlayerRow, IBuildingCreatorRecord, new()
{
    protected Node Content => shelf.Content;

    protected SceneObjectsRepository Repository => shelf.Repository;

    protected BuildObject BuildObj => shelf.BuildObj;

    protected StoreDefObject StoreObj => shelf.StoreObj;

    protected BuildingGoodsCounter GoodsCounter => shelf.GoodsCounter;

    protected BuildingBuyCheck BuyCheck => shelf.BuyCheck;

    protected StoreProductConstraintController ProductConstraintController => shelf.ProductConstraintController;

    protected List<BuildingSlot> Slots { get; } = [];

    public void Update(int level, PlayerBank bank, bool outSide)
    {
        var records = bank.Get<T>(GetRecordName());
        RefreshCounter(records);
        Slots.Clear();
        foreach (var row in StoreObj.SortByOrderId())
        {
            if (!FilterGoods(row.GoodsId) && !IsFilterCategory(row.GoodsId, outSide) && IsSuccessful(row))
                Slots.Add(MakeSlot(row, level, records, bank));
        }

        DoSort();
    }

    /// <summary>The key of the record that <typeparamref name="T"/> is.</summary>
    protected abstract string GetRecordName();

    /// <summary>True for goods that belong to another page.</summary>
    protected abstract bool FilterGoods(int goodsId);

    /// <summary>Whether the player may own one more.</summary>
    protected abstract bool IsEnableProduct(int goodsId, int limit);

    protected virtual bool IsSuccessful(StoreDef row) => true;

    /// <summary>Runs before the level and the limit are tested, which may then lock the slot.</summary>
    protected virtual void DoUpdate(T records, PlayerBank bank, BuildingSlot slot)
    {
    }

    /// <summary>Runs after the limit is tested, and may open the slot again for the copies in storage.</summary>
    protected virtual void DetectArchiveState(T records, BuildingSlot slot)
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
            BuyCheck.ShowArchive(row, BuildingSlot.EState.Archive, slot.ArchiveCount);
        else
            BuyCheck.ShowNormal(row, BuildingSlot.EState.Normal);
    }

    protected void CheckUpperLimit(BuildingSlot slot, StoreDef row, int level)
    {
        var band = ProductConstraintController.FindProductConstraintDef(row.Id, level);
        if (band is not null)
            slot.SetOwned(ProductConstraintController.CountOwned(row.GoodsId), band.CountValue);
        slot.SetEnablePurchase(!slot.IsLocked() && band is not null && IsEnableProduct(row.GoodsId, band.CountValue));
    }

    /// <summary>True for goods that stand in neither the chosen area nor both.</summary>
    bool IsFilterCategory(int goodsId, bool outSide) => BuildObj.GetByGoodsId(goodsId).Area is var area
        && area is not BuildDef.EArea.Both && area != (outSide ? BuildDef.EArea.Outside : BuildDef.EArea.Inside);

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

    void RefreshCounter(T records)
    {
        foreach (var row in records.Dict.Values)
            IncreaseRecordCounter(row.GoodsId, 1);
    }

    void IncreaseRecordCounter(int goodsId, int value) => GoodsCounter.Add(goodsId, value);

    BuildingSlot MakeSlot(StoreDef row, int level, T records, PlayerBank bank)
    {
        var slot = Repository.Clone(BuildingStore.BuildingSlotName).Get<BuildingSlot>();
        UpdateSlot(slot, row);
        DoUpdate(records, bank, slot);
        slot.OnClick = () => OnClick(slot);
        DoLevelRestrict(level, slot, row);
        if (row.CanPurchase)
            CheckUpperLimit(slot, row, level);
        DetectArchiveState(records, slot);
        slot.Node.SetParent(Content);
        DoLateUpdate(slot);
        return slot;
    }
}
