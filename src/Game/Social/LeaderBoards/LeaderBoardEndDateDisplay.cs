using Game.Data.Queries.Arena;
using Game.Data.Queries.Trains;
using Game.Data.Queries.WorldTravel;

namespace Game.Social.LeaderBoards;

/// <summary>Says how long a board's season still runs, or hides itself for a board without a season.</summary>
public sealed class LeaderBoardEndDateDisplay : Component
{
    const int TrainLocation = 1;

    public required LeaderBoardTag eTag;

    /// <summary>A text with one placeholder, which the time left fills.</summary>
    public required Label customText;

    public required string template;

    public bool autoShow = true;

    public void Show()
    {
        double? left = eTag switch
        {
            LeaderBoardTag.TrainDeal => FileManager.Instance.GetDataController<TrainDealScheduleController>().Find(TrainLocation)?.Schedule.GetEndSeconds(),
            LeaderBoardTag.Arena => FileManager.Instance.GetDataController<NewArenaScheduleController>().Get()?.DateSchedule.GetEndSeconds(),
            LeaderBoardTag.WorldTravel => FileManager.Instance.GetDataController<WorldTravelMapScheduleController>().FindActive()?.DateSchedule.GetEndSeconds(),
            _ => null,
        };
        if (left is not { } seconds)
        {
            Node.Active = false;
            return;
        }

        // The template is kept, so that every showing writes the time afresh.
        customText.Text = BBCodeConverter.ReplaceText(template, TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM((int)seconds));
    }

    protected override void OnStart()
    {
        if (autoShow)
            Show();
    }
}
