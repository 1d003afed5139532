/*
 * Indexes the exchanges by TradingExchangeId at load, and judges whether a load's score allows
 * sealing by handing it to ScoreBands with the exchange's own limits.
 */
using Common.Formulas;
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The ship exchanges, by their number.</summary>
[Controller(EController.TradingExchangeController)]
public sealed class TradingExchangeController : DataController<TradingExchangeObject>
{
    Dictionary<int, TradingExchangeDef> exchanges = [];

    /// <summary>
    /// An unknown number throws, and CanSealing fails the same way.
    /// </summary>
    public TradingExchangeDef GetByExchangeId(int exchangeId) => exchanges[exchangeId];

    public bool CanSealing(int exchangeId, int score)
    {
        var def = GetByExchangeId(exchangeId);
        return ScoreBands.CanSeal(score, def.MinValue, def.MaxValue);
    }

    protected override void OnInit(FileManager fileManager) => exchanges = Table.ToUnique(def => def.TradingExchangeId);
}
