using Game.Data.Queries.Exchange;

namespace Game.Trade.Exchange;

/// <summary>The button that leads to the exchanges' map. It shows only while an exchange is open, and looks each time it comes into view.</summary>
public sealed class BtnTradingExchange : Component
{
    public required Button btn { get; init; }

    TradingExchangeScheduleService? service;

    protected override void OnStart() => Refresh();

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        service ??= new TradingExchangeScheduleService(FileManager.Instance.GetDataController<TradingExchangeScheduleController>());
        btn.Node.Scale = service.IsActive() ? Vector2.One : Vector2.Zero;
    }
}
