/*
 * Builds the gauge and two sail buttons that share one place. The controller makes one of them
 * active, depending on whether the ship can sail, and receives the click through onClick.
 */
namespace Game.Trade.Exchange;

/// <summary>The ship while it is loaded: how full it is, and the sail button once the score is within bounds.</summary>
public sealed class TradingExchangeLoadingView : Component
{
    public required Slider fill { get; init; }
    public required Label txtScore { get; init; }
    public required Button btnSail { get; init; }
    public required Button btnSailDisabled { get; init; }

    public Action? onClick { get; set; }

    public static TradingExchangeLoadingView Build()
    {
        var score = Ui.Label("", TextStyle.Outlined).Named("Score");
        var gauge = Ui.Gauge(Tone.Sea, score).Named("Fill");
        var sail = Ui.Button(new TextId(5303), Tone.Confirm).Named("Sail");
        var disabled = Ui.Button(new TextId(5303), Tone.Plain).Named("SailLater");
        // This one only shows that sailing is not possible yet, so it takes no clicks and has no
        // handler.
        disabled.Interactable = false;
        var node = Ui.Column(gauge.Node.Height(40), Ui.Stack(sail, disabled)).Gap(10).Named("LoadingState");
        var view = node.Add(new TradingExchangeLoadingView { fill = gauge, txtScore = score, btnSail = sail, btnSailDisabled = disabled });
        // Looks onClick up at each click, because the controller sets it after Build.
        sail.Clicked += () => view.onClick?.Invoke();
        return view;
    }
}
