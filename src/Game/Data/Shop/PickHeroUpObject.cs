/*
 * Loads the exchange offers and files each one twice: by its own id, to find a single offer, and
 * by its store id, to list a tab.
 */
namespace Game.Data.Shop;

/// <summary>An offer of the hero pick-up exchange.</summary>
public sealed class PickHeroUpDef(TableRow row)
{
    public int Id { get; } = row.Int("id");

    /// <summary>The tab, counted from 1.</summary>
    public int StoreId { get; } = row.Int("store_id");
    public int OrderId { get; } = row.Int("order_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    /// <summary>
    /// RequiredSize is counted in this goods, while GoodsId and CountValue say what is bought.
    /// </summary>
    public int CurrencyGoodsId { get; } = row.Goods("currency_goods_id");

    /// <summary>The price.</summary>
    public int RequiredSize { get; } = row.Int("required_size");
    public string Banner { get; } = row.Text("banner");
    public int ExchangeLimit { get; } = row.Int("exchange_limit");
}

/// <summary>The hero pick-up offers, by id.</summary>
[Table(Def.PickHeroUpObject, "def_pick_hero_up")]
public sealed class PickHeroUpObject : KeyedGroupTable<PickHeroUpDef>
{
    protected override PickHeroUpDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(PickHeroUpDef offer) => offer.Id;

    /// <summary>
    /// Tabs count from 1, so a zero-based tab position needs 1 added: position 0 is group 1.
    /// </summary>
    protected override int GroupOf(PickHeroUpDef offer) => offer.StoreId;
}
