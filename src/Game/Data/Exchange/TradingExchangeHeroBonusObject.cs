namespace Game.Data.Exchange;

/// <summary>What superstars add at the exchanges.</summary>
[Table(Def.TradingExchangeHeroBonusObject, "def_trading_exchange_hero_bonus")]
public sealed class TradingExchangeHeroBonusObject : KeyedTable<TradingExchangeHeroBonusDef>
{
    protected override TradingExchangeHeroBonusDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TradingExchangeHeroBonusDef def) => def.Id;
}

/// <summary>The percentage added for one rank and star; 0 means no bonus.</summary>
public sealed class TradingExchangeHeroBonusDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RankId { get; } = row.Int("rank_id");
    public int Star { get; } = row.Int("star");
    public int BonusPercent { get; } = row.Int("bonus_percent");
}
