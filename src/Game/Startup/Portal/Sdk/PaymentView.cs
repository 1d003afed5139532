/*
 * Shows a payment's items in a dialog with three buttons and reports the choice as text. Open
 * hangs the dialog on the active scene's root; a click destroys it and hands the button's key to
 * onChoice, through which the SDK posts it to the payment's transaction URL.
 */
using Game.Startup.Title;

namespace Game.Startup.Portal.Sdk;

/// <summary>The portal's checkout. No money moves, so the player picks the outcome.</summary>
static class PaymentView
{
    public static void Open(Payment payment, Action<string> onChoice)
    {
        var view = Ui.Canvas(Depth.Dialog).Named("Payment").Node;
        view.Holding(BuiltInText.Window("Payment", Ui.Column(
            Ui.Column(payment.Items.Select(Line)),
            BuiltInText.Label("Payment.Message", TextStyle.Body),
            Ui.Row(Choice("Cancel", Tone.Plain), Choice("Fail", Tone.Warn), Choice("Buy", Tone.Confirm)).Centered())
            .Gap(Theme.WideGap)));
        view.SetParent(Scenes.Active.Root);

        Button Choice(string key, Tone tone)
        {
            var button = BuiltInText.Button(key, tone);
            button.Clicked = () =>
            {
                // Goes before the callback, so the dialog is already dismissed when the choice is
                // handled.
                view.Destroy();
                // One key picks the button's text and forms the answer: "Cancel" is reported as
                // "cancel". Changing a key therefore changes what the portal receives.
                onChoice(key.ToLowerInvariant());
            };
            return button;
        }
    }

    /// <summary>
    /// The price is the line's total. An item named "Gems60 " with unit price 33 and quantity 2
    /// shows "Gems60 × 2" and 66.
    /// </summary>
    static Node Line(PaymentItem item) => Ui.Well(Ui.Row(
        Ui.Icon("ui/diamond", 64),
        Ui.Column(
            Ui.Label($"{item.Name.Trim()} × {item.Quantity}", TextStyle.Heading).Verbatim().Aligned(Anchor.Left),
            Ui.Label(item.Description, TextStyle.Caption).Verbatim().Aligned(Anchor.Left)).Gap(0).Grow(),
        Ui.Icon("startup/portal", 36),
        Ui.Label($"{item.UnitPrice * item.Quantity}", TextStyle.Heading).Named("Price")).Pad(Theme.Gap, 0));
}
