/*
 * Keeps the store items whose release flag is above zero and finds them by the goods they sell,
 * not by their own row id. Rows that fail the flag are dropped during the load, so neither the
 * lookups nor the lists below see them.
 */
namespace Game.Data.Store;

/// <summary>An item of the building store.</summary>
public sealed class StoreDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int CostValue { get; } = row.Int("cost_value");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CurrencyId { get; } = row.Goods("currency_id");
    public int LevelMin { get; } = row.Int("level_min");
    public int LimitSize { get; } = row.Int("limit_size");
    public int StoreId { get; } = row.Int("store_id");
    public int SlotId { get; } = row.Int("slot_id");
    public int TabId { get; } = row.Int("tab_id");
    /// <summary>
    /// Only 1 allows the purchase; any other number reads as false.
    /// </summary>
    public bool CanPurchase { get; } = row.Int("purchase") == 1;
    public int ReleaseFlag { get; } = row.Int("release_flag");
    public string DescStr { get; } = row.Localised("desc_str");
}

/// <summary>The released items of the building store, by goods id.</summary>
[Table(Def.StoreObject, "store_def")]
public sealed class StoreDefObject : KeyedTable<StoreDef>
{
    protected override StoreDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(StoreDef item) => item.GoodsId;

    /// <summary>
    /// The keys are goods ids, as KeyOf gives them, not StoreId.
    /// </summary>
    public Dictionary<int, StoreDef> GetDictByStoreId() => Dict;

    public StoreDef GetStoreDefById(int goodsId) => Get(goodsId);

    /// <summary>Every item, in display order.</summary>
    public List<StoreDef> SortByOrderId() => [.. Rows.OrderBy(item => item.SlotId)];

    /// <summary>
    /// Gives goods ids rather than row ids, and an empty set for a tab without items.
    /// </summary>
    public HashSet<int> FilterByTabId(int tabId) => [.. Rows.Where(item => item.TabId == tabId).Select(item => item.GoodsId)];

    protected override bool Keeps(StoreDef item) => item.ReleaseFlag > 0;
}
