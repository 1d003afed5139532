/*
 * Searches for the row that matches both rank and star; the caller must handle null when that pair
 * has no row.
 */
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>What a superstar adds to a load.</summary>
[Controller(EController.TradingExchangeHeroBonusController)]
public sealed class TradingExchangeHeroBonusController : DataController<TradingExchangeHeroBonusObject>
{
    public TradingExchangeHeroBonusDef? Find(int rankId, int star) =>
        Table.Find(def => def.RankId == rankId && def.Star == star);
}
