/*
 * Reads the leaderboard rewards and groups them by attachment number. The path to them starts at
 * TradingExchangeLeaderboardRewardRuleObject: an exchange has bands, and each band's AttachmentId
 * names one group here.
 */
namespace Game.Data.Exchange;

/// <summary>The rewards of the exchanges' leaderboards.</summary>
[Table(Def.TradingExchangeLeaderboardAttachmentObject, "def_trading_exchange_leaderboard_attachment")]
public sealed class TradingExchangeLeaderboardAttachmentObject : KeyedGroupTable<TradingExchangeLeaderboardAttachmentDef>
{
    protected override TradingExchangeLeaderboardAttachmentDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TradingExchangeLeaderboardAttachmentDef def) => def.Id;

    protected override int GroupOf(TradingExchangeLeaderboardAttachmentDef def) => def.AttachmentId;
}

/// <summary>One reward of a band of exchange ranks.</summary>
public sealed class TradingExchangeLeaderboardAttachmentDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    /// <summary>
    /// The group key. The column is called attachment, without the _id ending that the sealing
    /// bands use.
    /// </summary>
    public int AttachmentId { get; } = row.Int("attachment");
}
