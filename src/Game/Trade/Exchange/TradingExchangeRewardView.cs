/*
 * Builds the tabbed reward window and passes its events on. A tab change or a press on the close
 * button goes out through onSelected and onClose; the controller answers by calling the visibility
 * setters or moving the node. Slots are made elsewhere and handed in to be parented here.
 */
using Game.UI.Widgets;

namespace Game.Trade.Exchange;

/// <summary>The window of the leaderboard's rewards by rank and of each material's points.</summary>
public sealed class TradingExchangeRewardView : Component
{
    public required UISelectGroup tabs { get; init; }
    /// <summary>
    /// The content nodes receive the slots, while the body nodes are the scroll areas around them
    /// that are switched on and off.
    /// </summary>
    public required Node leaderboardContent { get; init; }
    public required Node matPointsContent { get; init; }
    public required Node leaderboardBody { get; init; }
    public required Node matPointsBody { get; init; }
    public required Button btnClose { get; init; }
    /// <summary>
    /// Stays 0 unless set at creation, which the controller reads as the leaderboard tab.
    /// </summary>
    public int defaultTagId { get; init; }

    public Action<int>? onSelected { get; set; }
    public Action? onClose { get; set; }

    public static TradingExchangeRewardView Build()
    {
        var tabs = UISelectGroup.Build((string)new TextId(5314), (string)new TextId(5315));
        var ranks = Ui.Column().Gap(8).Named("Ranks");
        var points = Ui.Grid(5).Gap(10).Named("Points");
        var rankBody = Ui.Scroll(ranks).Named("RankBody").Node;
        var pointBody = Ui.Scroll(points).Named("PointBody").Node;
        var window = Ui.Window(new TextId(5316), Ui.Tabbed(tabs.Node, Ui.Stack(rankBody, pointBody).Height(340)).Width(640));
        var canvas = Ui.Canvas(Depth.Popup, window.Node).Named("Rewards");
        var view = canvas.Node.Add(new TradingExchangeRewardView
        {
            tabs = tabs,
            leaderboardContent = ranks,
            matPointsContent = points,
            leaderboardBody = rankBody,
            matPointsBody = pointBody,
            btnClose = window.Close,
        });
        // Both handlers read the view's callback when the event fires, so the controller can
        // attach after Build; until then the event does nothing.
        tabs.onSelect = id => view.onSelected?.Invoke(id);
        window.Close.Clicked += () => view.onClose?.Invoke();
        return view;
    }

    public void SetDefaultTag(int id) => tabs.SetTag(id);

    public void AddLeaderboardContent(Node slot) => slot.SetParent(leaderboardContent);

    public void AddMatPointsContent(Node slot) => slot.SetParent(matPointsContent);

    public void SetVisibleLeaderboardContent(bool visible) => leaderboardBody.Active = visible;

    public void SetVisibleMatPointsContent(bool visible) => matPointsBody.Active = visible;
}
