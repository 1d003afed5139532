/*
 * Fetches an exchange's reward bands as one list, keyed by exchange id; picking the band for a
 * given place is left to the caller.
 */
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The reward bands of each exchange's leaderboard.</summary>
[Controller(EController.TradingExchangeLeaderboardRewardRuleController)]
public sealed class TradingExchangeLeaderboardRewardRuleController : DataController<TradingExchangeLeaderboardRewardRuleObject>
{
    public List<TradingExchangeLeaderboardRewardRuleDef> GetRewardByExchangeId(int exchangeId) => Table.GetGroup(exchangeId);
}
