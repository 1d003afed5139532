namespace Game.Data.Exchange;

/// <summary>The materials that exchanges take.</summary>
[Table(Def.TradingExchangeMatObject, "def_trading_exchange_mat")]
public sealed class TradingExchangeMatObject : KeyedGroupTable<TradingExchangeMatDef>
{
    protected override TradingExchangeMatDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TradingExchangeMatDef def) => def.Id;

    protected override int GroupOf(TradingExchangeMatDef def) => def.GroupId;
}

/// <summary>A material of a group; a factor above 1 makes it a special one.</summary>
public sealed class TradingExchangeMatDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GroupId { get; } = row.Int("group_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public float RecommendFactor { get; } = row.Scaled("recommend_factor");
}
