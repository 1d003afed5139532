using Game.Framework.Timers;

namespace Game.Data;

/// <summary>
/// The window of a scheduled row. The server's clock says whether it is open and how long it has left; only the two waiting
/// tests read the device's clock. A window that starts after its end is never open.
/// </summary>
public sealed class DateSchedule(DateTime startDate, DateTime endDate)
{
    /// <summary>A text that is not a date stands for the present moment.</summary>
    public DateSchedule(string startDate, string endDate)
        : this(GameUtils.ConvertStringToDataTime(startDate), GameUtils.ConvertStringToDataTime(endDate))
    {
    }

    public enum EState
    {
        Closed,
        WaitingForStart,
        WaitingForEnd,
        Running,
    }

    public DateTime Start => startDate;

    public DateTime End => endDate;

    /// <summary>Both ends are included.</summary>
    public bool IsActive() => GameServerDateTime.IsItWithinTheTimeLimit(startDate, endDate);

    /// <summary>Negative once the end has passed.</summary>
    public double GetEndSeconds() => GameServerDateTime.GetRemainingSeconds(endDate);

    public bool IsWaitingForStart() => Time.LocalNow < startDate;

    public bool IsWaitingForEnd() => startDate < Time.LocalNow && Time.LocalNow <= endDate;

    public EState GetState() => !IsActive() ? EState.Closed : IsWaitingForStart() ? EState.WaitingForStart : EState.Running;
}
