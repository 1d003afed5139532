/*
 * Writes the session score from the delivery history into a translated text each time DoUpdate is
 * called, and opens the train leaderboard from its button.
 */
using Game.Social.LeaderBoards;
using Game.User.Trains;

namespace Game.Trade.Trains;

/// <summary>The score of the current delivery period.</summary>
public sealed class TrainDealView : Component
{
    static readonly TextId PeriodScore = new(5286);

    public required Label txtScore { get; init; }
    public required Button btnLeaderboard { get; init; }

    public PlayerTrainDealHistoryController? history { get; set; }

    protected override void OnStart() => btnLeaderboard.Clicked += () => LeaderBoardMain.Open(LeaderBoardTag.TrainDeal);

    public void DoUpdate()
    {
        // Until history is set, the label keeps its present text.
        if (history is not null)
            txtScore.Text = BBCodeConverter.ReplaceText(PeriodScore, $"{history.Get().SessionScore}");
    }
}
