using Game.Data.Queries.Exchange;

namespace Game.Trade.Exchange;

/// <summary>The button that leads to the exchanges' map. It shows only while an exchange is open, and looks again each minute.</summary>
public sealed class BtnTradingExchange : Component
{
    const float Interval = 60;

    public required Button btn { get; init; }

    TradingExchangeScheduleService service = null!;

    protected override void OnStart()
    {
        service = new TradingExchangeScheduleService(FileManager.Instance.GetDataController<TradingExchangeScheduleController>());
        StartRoutine(Watch());
    }

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            btn.Node.Scale = service.IsActive() ? Vector2.One : Vector2.Zero;
            yield return Wait.Seconds(Interval);
        }
    }
}
