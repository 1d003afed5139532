/*
 * Reads the score bands, found by id or gathered by exchange. A band leads through its
 * AttachmentId to the sealing rewards in TradingExchangeRewardObject.
 */
namespace Game.Data.Exchange;

/// <summary>The score bands of the exchanges.</summary>
[Table(Def.TradingExchangeRankObject, "def_trading_exchange_rank")]
public sealed class TradingExchangeRankObject : KeyedGroupTable<TradingExchangeRankDef>
{
    protected override TradingExchangeRankDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TradingExchangeRankDef def) => def.Id;

    protected override int GroupOf(TradingExchangeRankDef def) => def.TradingExchangeId;
}

/// <summary>A score band with its reward group.</summary>
public sealed class TradingExchangeRankDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int TradingExchangeId { get; } = row.Ref(Def.TradingExchangeObject, "trading_exchange_id");
    public int MinValue { get; } = row.Int("min_value");
    public int MaxValue { get; } = row.Int("max_value");
    /// <summary>
    /// Points into the same reward table as the AttachmentId of TradingExchangeDef, so a changed
    /// reward group can affect both an exchange and its bands.
    /// </summary>
    public int AttachmentId { get; } = row.Ref(Def.TradingExchangeRewardObject, "attachment_id");
}
