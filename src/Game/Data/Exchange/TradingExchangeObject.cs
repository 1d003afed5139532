namespace Game.Data.Exchange;

/// <summary>The ship exchanges.</summary>
[Table(Def.TradingExchangeObject, "def_trading_exchange")]
public sealed class TradingExchangeObject : KeyedGroupTable<TradingExchangeDef>
{
    protected override TradingExchangeDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TradingExchangeDef def) => def.Id;

    protected override int GroupOf(TradingExchangeDef def) => def.TradingExchangeId;
}

/// <summary>An exchange; its ship can be sealed at a score from <c>MinValue</c> to <c>MaxValue</c>, both included.</summary>
public sealed class TradingExchangeDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int TradingExchangeId { get; } = row.Int("trading_exchange_id");
    public int ExpiredTime { get; } = row.Int("expired_time");
    public int MinValue { get; } = row.Int("min_value");
    public int MaxValue { get; } = row.Int("max_value");
    public int AttachmentId { get; } = row.Ref(Def.TradingExchangeRewardObject, "attachment_id");
}
