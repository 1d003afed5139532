/*
 * Reads how many points each material is worth at the exchanges.
 */
namespace Game.Data.Exchange;

/// <summary>What materials score at the exchanges.</summary>
[Table(Def.TradingExchangeMatPointsObject, "def_trading_exchange_mat_points")]
public sealed class TradingExchangeMatPointsObject : KeyedTable<TradingExchangeMatPointsDef>
{
    protected override TradingExchangeMatPointsDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// The key is the row's id, not the material's goods id, so finding the points of a material
    /// takes a search over GoodsId.
    /// </summary>
    protected override int KeyOf(TradingExchangeMatPointsDef def) => def.Id;
}

/// <summary>The points of one loaded unit.</summary>
public sealed class TradingExchangeMatPointsDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Point { get; } = row.Int("point");
    public int GoodsId { get; } = row.Goods("goods_id");
}
