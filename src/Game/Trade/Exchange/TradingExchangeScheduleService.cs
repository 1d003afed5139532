using Game.Data.Queries.Exchange;

namespace Game.Trade.Exchange;

/// <summary>Whether any exchange is open now.</summary>
public sealed class TradingExchangeScheduleService(TradingExchangeScheduleController schedule)
{
    public bool IsActive() => schedule.AnyActive();
}
