namespace Game.Data.Shop;

/// <summary>An offer of the item shop.</summary>
public sealed class ShopStoreDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int StoreId { get; } = row.Int("store_id");
    public int SlotId { get; } = row.Int("slot_id");
    public int MinLevel { get; } = row.Int("min_level");
    public int MaxLevel { get; } = row.Int("max_level");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");

    /// <summary>The goods id of the currency.</summary>
    public int CostType { get; } = row.Goods("cost_type");
    public int Price { get; } = row.Int("price");
    public int Probability { get; } = row.Int("probability");

    /// <summary>1 marks the slot with a tip.</summary>
    public int Tip { get; } = row.Int("tip");
    public string TipDesc { get; } = row.Localised("tip_desc");
    public int Discount { get; } = row.Int("discount");
    public int BgColor { get; } = row.Int("bg_color");
    public int PurchaseLimit { get; } = row.Int("purchase_limit", absent: 1);
}

/// <summary>The item shop, by store and row id. A row id is unique over all stores.</summary>
[Table(Def.ShopStore, "shop_store_def")]
public sealed class ShopStoreObject : NestedTable<ShopStoreDef>
{
    protected override ShopStoreDef RowOf(TableRow row) => new(row);

    protected override int OuterOf(ShopStoreDef offer) => offer.StoreId;

    protected override int InnerOf(ShopStoreDef offer) => offer.Id;

    public Dictionary<int, ShopStoreDef> Defs { get; } = [];

    protected override void Add(ShopStoreDef offer)
    {
        base.Add(offer);
        Defs.AddUnique(offer.Id, offer);
    }
}
