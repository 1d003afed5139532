/*
 * Draws the popup for loading a material and passes its input on, deciding nothing itself. Build
 * wires the panel's and window's events to the callback properties, which the loading board
 * controller sets afterwards. In return, the controller writes counts, points, name and icon
 * through the Set methods and UpdateDisplay.
 */
using Game.UI.Buttons;

namespace Game.Trade.Exchange;

/// <summary>The board on which the player chooses how much of a material to load, with the points it adds.</summary>
public sealed class TradingExchangeLoadingBoard : Component
{
    /// <summary>
    /// Six hex digits without the hash, which SetAdd puts in front.
    /// </summary>
    public const string bbcodeColor = "FFC000";

    public required UIControllerPanel controllerPanel { get; init; }
    public required Label txtAdd { get; init; }
    public required Label txtValue { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnMax { get; init; }

    /// <summary>
    /// Until these callbacks are set, the buttons and the slider do nothing.
    /// </summary>
    public Action? onDeliveryMax { get; set; }
    public Action? onDelivery { get; set; }
    public Action<int>? onUpdate { get; set; }
    public Action<int>? onSliderUpdate { get; set; }
    public Action? onClose { get; set; }

    public static TradingExchangeLoadingBoard Build()
    {
        var panel = UIControllerPanel.Build(new TextId(5309));
        var add = Ui.Label("", TextStyle.Strong).Named("Add");
        var value = Ui.Label("", TextStyle.Heading).Named("Value");
        var max = Ui.Button(new TextId(5253), Tone.Sea).Named("Most");
        var window = Ui.Window(new TextId(5310), Ui.Column(panel.Node, Ui.Row(Ui.Icon("ui/star", 28), add).Gap(6).Centered(),
            Ui.Row(Ui.Icon("ui/flag", 28), value).Gap(6).Centered(), max).Gap(8).Width(420));
        var canvas = Ui.Canvas(Depth.Popup, window.Node).Named("LoadingBoard");
        var board = canvas.Node.Add(new TradingExchangeLoadingBoard
        {
            controllerPanel = panel,
            txtAdd = add,
            txtValue = value,
            btnClose = window.Close,
            btnMax = max,
        });
        // The lambdas look the callback up at the time of the click, so it can be set or replaced
        // after Build. Passing its value here would fix it at null.
        panel.onDelivery = () => board.onDelivery?.Invoke();
        // The plus and minus buttons report a step of 1 or -1, not a new count; the controller
        // adds it and keeps it in range.
        panel.onAdd = () => board.onUpdate?.Invoke(1);
        panel.onSub = () => board.onUpdate?.Invoke(-1);
        // The slider reports the count itself, and the cast drops any fraction: 3.7 becomes 3.
        panel.onUpdateSlider = value => board.onSliderUpdate?.Invoke((int)value);
        window.Close.Clicked += () => board.onClose?.Invoke();
        max.Clicked += () => board.onDeliveryMax?.Invoke();
        return board;
    }

    /// <summary>
    /// Keeps the bonus apart from the base points by colour: 112 and 22 give "112+" followed by a
    /// coloured "22".
    /// </summary>
    public void SetAdd(int value, int bonus) => SetAdd($"{value}+<color=#{bbcodeColor}>{bonus}</color>");

    public void SetAdd(string text) => txtAdd.Text = text;

    public void SetMax(int min, int max) => controllerPanel.SetMax(min, max);

    public void SetIcon(Sprite? sprite) => controllerPanel.SetIcon(sprite);

    public void SetName(string name) => controllerPanel.SetName(name);

    public void SetValue(string text) => txtValue.Text = text;

    public void UpdateDisplay(int count) => controllerPanel.UpdateDisplay(count);

    public void SetProgress(int value) => controllerPanel.SetValue(value);
}
