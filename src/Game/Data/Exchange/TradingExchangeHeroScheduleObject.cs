namespace Game.Data.Exchange;

/// <summary>The superstar groups of the exchanges.</summary>
[Table(Def.TradingExchangeHeroScheduleObject, "def_trading_exchange_hero_schedule")]
public sealed class TradingExchangeHeroScheduleObject : KeyedGroupTable<TradingExchangeHeroScheduleDef>
{
    protected override TradingExchangeHeroScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TradingExchangeHeroScheduleDef def) => def.Id;

    protected override int GroupOf(TradingExchangeHeroScheduleDef def) => def.GroupId;
}

/// <summary>A superstar; it counts while an open window names its group, whatever its own dates.</summary>
public sealed class TradingExchangeHeroScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GroupId { get; } = row.Int("group_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    public int ExpiredDays { get; } = row.Int("expired_days");
}
