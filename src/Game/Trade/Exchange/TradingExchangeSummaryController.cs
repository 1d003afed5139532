/*
 * Drives the state in which the ship is back: Init binds the claim button, and a press sends the
 * Claim request for this exchange.
 */
namespace Game.Trade.Exchange;

/// <summary>The ship that is back: claiming its reward.</summary>
public sealed class TradingExchangeSummaryController(int exchangeId, TradingExchangeSummaryView view) : ITradingExchange
{
    public void Destroy()
    {
    }

    /// <summary>
    /// Needed before the button does anything, as the view ignores clicks while onClick is null.
    /// </summary>
    public void Init() => view.onClick = OnSummary;

    public void DoShow() => view.Node.LocalPosition = Vector3.Zero;

    public void DoHide() => view.Node.LocalPosition = Constants.HidePosition;

    public void DoRefresh()
    {
    }

    void OnSummary() => TradingExchangeSender.Claim(Player.Instance.NinId, exchangeId);
}
