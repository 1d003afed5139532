using Game.User.Trains;

namespace Game.Trade.Trains;

/// <summary>The score of the current delivery period.</summary>
public sealed class TrainDealView : Component
{
    static readonly TextId PeriodScore = new(5286);

    public required Label txtScore { get; init; }

    public PlayerTrainDealHistoryController? history { get; set; }

    public void DoUpdate()
    {
        if (history is not null)
            txtScore.Text = BBCodeConverter.ReplaceText(PeriodScore, $"{history.Get().SessionScore}");
    }
}
