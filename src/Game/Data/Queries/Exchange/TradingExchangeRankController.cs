/*
 * Fetches an exchange's score bands as one list, using the exchange id as the table's group key.
 */
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The score bands of each exchange.</summary>
[Controller(EController.TradingExchangeRankController)]
public sealed class TradingExchangeRankController : DataController<TradingExchangeRankObject>
{
    public List<TradingExchangeRankDef> GetByExchangeId(int exchangeId) => Table.GetGroup(exchangeId);
}
