/*
 * Shows how many visitors came and how many coins they left, side by side above one collect
 * button. The caller fills in both numbers and sets OnGetButton, and can reach the button and the
 * emitter to run the collecting effect.
 */
using Game.UI.FlyRewards;

namespace Game.UI.Dialogs.Layouts;

/// <summary>The coins that visitors have left, to be collected.</summary>
public sealed class DialogType10 : DialogLayout
{
    static readonly TextId Title = new(2507);
    static readonly TextId Collect = new(2508);

    readonly Label coins = Ui.Label("", TextStyle.Heading).Named("Coins");
    readonly Label visitors = Ui.Label("", TextStyle.Heading).Named("Visitors");

    /// <summary>
    /// OnGetButton is read at the click, so it may be set or replaced after the build, and a click
    /// without one does nothing.
    /// </summary>
    DialogType10() => collect = Key("Confirm", Collect, Tone.Confirm, () => OnGetButton?.Invoke());

    public Button collect { get; }

    public FlyDummyEmitter emitter { get; } = new();

    public Action? OnGetButton { get; set; }

    public static DialogType10 Build()
    {
        var dialog = new DialogType10();
        // The emitter sits on the coin icon's node, which ties it to that place in the window.
        var coin = Ui.Icon("ui/coin", 54).With(dialog.emitter);
        return Frame(
            dialog,
            Title,
            Ui.Row(Strip(Ui.Icon("ui/friends", 54), dialog.visitors).Grow(), Strip(coin, dialog.coins).Grow()),
            Ui.Row(dialog.collect).Centered());
    }

    public void SetCoin(int coin) => coins.Text = $"{coin}";

    public void SetVisitorCount(int count) => visitors.Text = $"{count}";
}
