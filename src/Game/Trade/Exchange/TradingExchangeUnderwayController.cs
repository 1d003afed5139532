/*
 * Follows the exchange's ship at sea and offers to end the voyage for a price. Init binds the
 * button and subscribes to the ship's trigger, whose ticks rewrite the countdown and whose
 * completion raises onTimeUp. DoRefresh subscribes again if the ship has changed, and Destroy
 * unsubscribes.
 */
using Game.User.Exchange;

namespace Game.Trade.Exchange;

/// <summary>The ship at sea: its countdown, and bringing it in at once for diamonds.</summary>
public sealed class TradingExchangeUnderwayController(
    int exchangeId, TradingExchangeUnderwayView view, PlayerTradingExchangeController ships, Player player) : ITradingExchange
{
    /// <summary>
    /// The ship whose trigger is subscribed to, or null; Destroy needs this same one to detach.
    /// </summary>
    PlayerTradingExchangeDef? listened;

    /// <summary>The countdown is over: the ship is back without a word from the server.</summary>
    public Action? onTimeUp { get; set; }

    public void Destroy()
    {
        // Makes a repeated call harmless, and lets Listen call it before any ship was followed.
        if (listened is null)
            return;
        listened.Trigger.onTick -= OnTick;
        listened.Trigger.onCompleted -= OnCompleted;
        listened = null;
    }

    public void Init()
    {
        view.onClick = OnCallback;
        Listen();
    }

    public void DoShow() => view.Node.LocalPosition = Vector3.Zero;

    public void DoHide() => view.Node.LocalPosition = Constants.HidePosition;

    public void DoRefresh()
    {
        Listen();
        if (listened is not null)
            view.txtCountdown.Text = TimeUtils.Instance.ConvertToTimerHours(listened.UpdateTime);
    }

    void Listen()
    {
        // Returning for the same ship avoids a second subscription, which would run each handler
        // twice.
        if (!ships.ContainsByExchangeId(exchangeId) || ships.Get(exchangeId) == listened)
            return;
        // Detaches from the previous ship first, or its ticks would keep writing to the countdown.
        Destroy();
        listened = ships.Get(exchangeId);
        listened.Trigger.onTick += OnTick;
        listened.Trigger.onCompleted += OnCompleted;
    }

    void OnTick(int id, int seconds) => view.txtCountdown.Text = TimeUtils.Instance.ConvertToTimerHours(seconds);

    void OnCompleted(int id) => onTimeUp?.Invoke();

    void OnCallback()
    {
        // Priced from the time left at the press, with any fraction of a second dropped.
        var price = GameUtils.ConvertTimeToCost((int)ships.Get(exchangeId).UpdateTime);
        // The request is sent from the payment callback, not by the press itself.
        player.GetPlayerBank().Cashier.TryPaymentDialog(view.dialogId, price, view.currencyId, () =>
        {
            TradingExchangeSender.SailsBack(player.NinId, exchangeId);
            UI.Dialogs.DialogManager.Dialogs.Hide();
        });
    }
}
