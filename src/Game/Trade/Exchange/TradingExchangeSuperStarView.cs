/*
 * Builds the window with a row of super star placeholders and a line for the time left. The
 * controller fills the placeholders and the line, and opens or closes the window by switching its
 * canvas. The close button forwards to onClose, which the controller points at DoHide.
 */
using Game.Trade.Trains;

namespace Game.Trade.Exchange;

/// <summary>The window of the exchange's super stars and when they change.</summary>
public sealed class TradingExchangeSuperStarView : Component
{
    public required IReadOnlyList<DealTrainSuperStarPlaceholder> placeholders { get; init; }
    public required Button btnClose { get; init; }
    public required Canvas canvas { get; init; }
    public required Label expiredTime { get; init; }
    /// <summary>
    /// Text ids of the descriptions, from which the controller picks by the hero's rank.
    /// </summary>
    public int descR { get; init; } = 5291;
    public int descSr { get; init; } = 5292;
    public int descSsr { get; init; } = 5293;

    public Action? onClose { get; set; }

    public static TradingExchangeSuperStarView Build(int places)
    {
        var end = Ui.Label("", TextStyle.Caption).Named("EndsIn");
        // ToList builds the placeholders once; a lazy sequence would make new ones for the
        // component, different from those in the window.
        var stars = Enumerable.Range(0, places).Select(DealTrainSuperStarPlaceholder.Build).ToList();
        var window = Ui.Window(new TextId(5287), Ui.Column(Ui.Row(stars.Select(star => star.Node)).Gap(12).Centered(), end).Gap(10));
        var canvas = Ui.Canvas(Depth.Popup, window.Node).Named("SuperStars");
        var view = canvas.Node.Add(new TradingExchangeSuperStarView { placeholders = stars, btnClose = window.Close, canvas = canvas, expiredTime = end });
        window.Close.Clicked += () => view.onClose?.Invoke();
        return view;
    }

    /// <summary>
    /// Visibility is the canvas switch, not the position, so the node can stay at zero.
    /// </summary>
    public void DoShow() => canvas.Enabled = true;

    public void DoHide() => canvas.Enabled = false;

    public void SetExpiredTime(string text) => expiredTime.Text = text;

    protected override void OnStart() => Node.LocalPosition = Vector3.Zero;
}
