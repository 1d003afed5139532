/*
 * Draws the ship's loading state and asks the server to set sail. The score is read from the
 * player's record at each use, so DoRefresh must be called after a reply for the view to follow.
 */
using Game.Data.Queries.Exchange;
using Game.User.Exchange;

namespace Game.Trade.Exchange;

/// <summary>The ship while it is loaded: its score against the most it takes, and setting sail.</summary>
public sealed class TradingExchangeLoadingController(
    int exchangeId, TradingExchangeLoadingView view, TradingExchangeController exchanges, PlayerTradingExchangeController ships)
    : ITradingExchange
{
    public void Destroy()
    {
    }

    public void Init()
    {
        DoRefresh();
        view.onClick = OnNavigation;
    }

    public void DoShow() => view.Node.LocalPosition = Vector3.Zero;

    public void DoHide() => view.Node.LocalPosition = Constants.HidePosition;

    public void DoRefresh()
    {
        var (score, most) = (Score, exchanges.GetByExchangeId(exchangeId).MaxValue);
        // The cast avoids whole-number division: 250 of 1000 gives 0.25, not 0. A maximum of 0
        // leaves the gauge empty.
        view.fill.Value = most > 0 ? (float)score / most : 0;
        view.txtScore.Text = $"{score}/{most}";
        var canSail = exchanges.CanSealing(exchangeId, score);
        (view.btnSail.Node.Active, view.btnSailDisabled.Node.Active) = (canSail, !canSail);
    }

    int Score => ships.ContainsByExchangeId(exchangeId) ? ships.Get(exchangeId).Score : 0;

    void OnNavigation()
    {
        // Tests the score at the moment of the click and does not rely on which button was last
        // drawn.
        if (exchanges.CanSealing(exchangeId, Score))
            TradingExchangeSender.Sealing(Player.Instance.NinId, exchangeId);
        else
            Log.Info("The ship cannot sail with this score.");
    }
}
