using Common.Dates;

namespace Game.Framework.Saves;

/// <summary>For each once-a-day pop-up, the day on which the player hid it, or nothing.</summary>
public sealed class SvDailyEventRecord : SaveGame
{
    public string EventDate = "";
    public string AnnouncementDate = "";
    public string SummaryDate = "";
    public string KnowledgeDate = "";
    public string FirstDepositDate = "";
    public string GCGalleryDate = "";
    public string PopupEvent1Date = "";
    public string PopupEvent2Date = "";
    public string NewbieGuideDate = "";
    public string DecoBonus = "";

    /// <summary>
    /// What to store to hide a pop-up for the rest of the day: the day in <see cref="Constants.DateFormat"/>, written
    /// digit by digit as the logs' dates are, since the town's first frames ask for it.
    /// </summary>
    public static string Today => DateText.MonthDayYear(Time.LocalNow);

    public bool IsShow(string? date)
    {
        Log.Info($"SvDailyEventRecord::date: {date}");
        return date != Today;
    }
}
