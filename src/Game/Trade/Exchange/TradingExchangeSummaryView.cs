/*
 * Builds the label and claim button shown for a returned ship, and forwards the button's click to
 * whatever onClick holds.
 */
namespace Game.Trade.Exchange;

/// <summary>The ship back from its voyage, with its reward waiting.</summary>
public sealed class TradingExchangeSummaryView : Component
{
    public required Button btnClaim { get; init; }

    public Action? onClick { get; set; }

    public static TradingExchangeSummaryView Build()
    {
        var claim = Ui.Button(new TextId(5304), Tone.Gold).Named("Claim");
        var node = Ui.Column(Ui.Label(new TextId(5305), TextStyle.Strong), claim).Gap(10).Centered().Named("SummaryState");
        var view = node.Add(new TradingExchangeSummaryView { btnClaim = claim });
        // Reads onClick at the click, so the controller can set it after Build.
        claim.Clicked += () => view.onClick?.Invoke();
        return view;
    }
}
