/*
 * Loads the feed offers and groups them by the feed's goods id, so one feed can be sold in several
 * amounts, each with its own price.
 */
namespace Game.Data.Shop;

/// <summary>An amount of feed and its price.</summary>
public sealed class FeedStoreDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Order { get; } = row.Int("order");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int CurrencyId { get; } = row.Goods("currency_id");
    public int Price { get; } = row.Int("price");
    public int Version { get; } = row.Int("version");
}

/// <summary>The feed offers, by the feed's goods id.</summary>
[Table(Def.FeedStoreObject, "feed_store_def")]
public sealed class FeedStoreObject : GroupedTable<FeedStoreDef>
{
    protected override FeedStoreDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(FeedStoreDef offer) => offer.GoodsId;

    /// <summary>
    /// The index is a zero-based position in the feed's list, not an Id or Order: 0 gives the first
    /// offer.
    /// </summary>
    public FeedStoreDef Get(int goodsId, int index) => GetList(goodsId)[index];
}
