namespace Game.Data.Store;

/// <summary>What a stored decoration sells for.</summary>
public sealed class StoreProductPriceDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CurrencyGoodsId { get; } = row.Goods("currency_goods_id");
    public int Price { get; } = row.Int("price");
}

/// <summary>The sell prices of decorations, by goods id.</summary>
[Table(Def.StoreProductPriceObject, "store_product_price_def")]
public sealed class StoreProductPriceObject : KeyedTable<StoreProductPriceDef>
{
    protected override StoreProductPriceDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(StoreProductPriceDef price) => price.GoodsId;
}
