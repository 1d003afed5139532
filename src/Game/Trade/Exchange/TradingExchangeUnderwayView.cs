/*
 * Builds the countdown and the speed-up button of a ship at sea. The controller writes the
 * countdown text and answers the button through onClick.
 */
namespace Game.Trade.Exchange;

/// <summary>The ship at sea: the time left, and the button that brings it in now.</summary>
public sealed class TradingExchangeUnderwayView : Component
{
    public required Label txtCountdown { get; init; }
    public required Button btnSpeedUp { get; init; }

    /// <summary>
    /// Currency and dialog that the controller hands to the payment dialog; both can be replaced
    /// when the view is created.
    /// </summary>
    public int currencyId { get; init; } = 900000002;
    public int dialogId { get; init; } = 24;

    public Action? onClick { get; set; }

    public static TradingExchangeUnderwayView Build()
    {
        var countdown = Ui.Label("", TextStyle.Heading).Named("Countdown");
        var speedUp = Ui.Button(Ui.Row(Ui.Icon("ui/bolt", 26), Ui.Label(new TextId(5306), TextStyle.Outlined)).Gap(4), Tone.Gold)
            .Named("SpeedUp");
        var node = Ui.Column(Ui.Row(Ui.Icon("ui/clock", 32), countdown).Gap(6).Centered(), speedUp).Gap(10).Centered()
            .Named("UnderwayState");
        var view = node.Add(new TradingExchangeUnderwayView { txtCountdown = countdown, btnSpeedUp = speedUp });
        // Looks onClick up at each press, so a press before the controller's Init does nothing.
        speedUp.Clicked += () => view.onClick?.Invoke();
        return view;
    }
}
