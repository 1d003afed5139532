/*
 * Reads the bands of leaderboard ranks, found by id or gathered by exchange. To reward a rank,
 * take the exchange's bands, pick the one whose limits fit, and follow its AttachmentId to the
 * leaderboard rewards.
 */
namespace Game.Data.Exchange;

/// <summary>The reward bands of the exchanges' leaderboards.</summary>
[Table(Def.TradingExchangeLeaderboardRewardRuleObject, "def_trading_exchange_leaderboard_reward_rule")]
public sealed class TradingExchangeLeaderboardRewardRuleObject : KeyedGroupTable<TradingExchangeLeaderboardRewardRuleDef>
{
    protected override TradingExchangeLeaderboardRewardRuleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TradingExchangeLeaderboardRewardRuleDef def) => def.Id;

    protected override int GroupOf(TradingExchangeLeaderboardRewardRuleDef def) => def.ExchangeId;
}

/// <summary>A band of ranks at one exchange.</summary>
public sealed class TradingExchangeLeaderboardRewardRuleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int ExchangeId { get; } = row.Ref(Def.TradingExchangeObject, "exchange_id");
    /// <summary>
    /// Both limits are stored as read. Nothing here sorts the bands or compares their limits, so
    /// their order and any gaps come from the data.
    /// </summary>
    public int MinValue { get; } = row.Int("min_value");
    public int MaxValue { get; } = row.Int("max_value");
    public int AttachmentId { get; } = row.Ref(Def.TradingExchangeLeaderboardAttachmentObject, "attachment");
    public int DisplayFlag { get; } = row.Int("display_flag");
}
