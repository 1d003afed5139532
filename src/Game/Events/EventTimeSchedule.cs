using Game.Data.Queries.Events;

namespace Game.Events;

/// <summary>How long an event still runs, counted down once a second; it stops at zero and stays there.</summary>
public sealed class EventTimeSchedule : Component
{
    static readonly Wait OneSecond = Wait.Seconds(1);

    /// <summary>The event of the event windows.</summary>
    public required int eventId { get; init; }

    public required Label countdown { get; init; }

    public int countDownSeconds { get; private set; }

    long shown = long.MinValue;

    protected override void OnStart()
    {
        countDownSeconds = FileManager.Instance.GetDataController<EventNewScheduleController>().GetEndSeconds(eventId);
        Show();
        StartRoutine(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        while (countDownSeconds >= 0)
        {
            countDownSeconds = Math.Max(countDownSeconds, 1) - 1;
            Show();
            yield return OneSecond;
        }
    }

    /// <summary>A countdown of days reads otherwise only once an hour, so the text is built only then.</summary>
    void Show()
    {
        if (TimeUtils.ShownStepOf(countDownSeconds) == shown)
            return;
        shown = TimeUtils.ShownStepOf(countDownSeconds);
        countdown.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(countDownSeconds);
    }
}
