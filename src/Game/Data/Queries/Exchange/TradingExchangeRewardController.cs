/*
 * Fetches the sealing rewards that share an attachment number, which is the table's group key.
 */
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The rewards for sealing a ship.</summary>
[Controller(EController.TradingExchangeRewardController)]
public sealed class TradingExchangeRewardController : DataController<TradingExchangeRewardObject>
{
    public List<TradingExchangeRewardDef> GetByAttachment(int attachment) => Table.GetGroup(attachment);
}
