using System.Globalization;

namespace Game.Framework.Utilities;

/// <summary>Turns seconds into the countdown texts of the interface.</summary>
public sealed class TimeUtils : SingletonAbstract<TimeUtils>
{
    public const int SecondOfMinute = 60;
    public const int MinuteOfHour = 3600;
    public const int DayOfHour = 86400;
    public const string strDay = "d";
    public const string strHours = "h";
    public const string strMinutes = "m";
    public const string strSeconds = "s";

    public static DateTime ConvertExpiredSecondsToLocalDateTime(double seconds) => Time.LocalNow.AddSeconds(seconds);

    /// <summary>Beyond this a countdown says only that the end is far off, as a schedule without an end would read decades.</summary>
    const int LongestCountdownDays = 100;

    static readonly string FarOff = $"{LongestCountdownDays - 1}{strDay}+";

    /// <summary>The two largest units: "1d 1h", "01h02m", "01m00s" or "59s"; "99d+" from a hundred days on.</summary>
    public string ConvertTimeToOnlyMMDDHHMM(double seconds)
    {
        var span = Span(seconds);
        return seconds switch
        {
            >= LongestCountdownDays * (double)DayOfHour => FarOff,
            >= DayOfHour => $"{span.Days}{strDay} {span.Hours}{strHours}",
            >= MinuteOfHour => $"{span.Hours:D2}{strHours}{span.Minutes:D2}{strMinutes}",
            >= SecondOfMinute => $"{span.Minutes:D2}{strMinutes}{span.Seconds:D2}{strSeconds}",
            _ => $"{span.Seconds:D2}{strSeconds}",
        };
    }

    /// <summary>
    /// Counts the smallest unit that <see cref="ConvertTimeToOnlyMMDDHHMM"/> shows, so that a caller can tell without
    /// building the text whether it would read otherwise than before.
    /// </summary>
    public static long ShownStepOf(double seconds) => seconds switch
    {
        >= LongestCountdownDays * (double)DayOfHour => -1,
        >= DayOfHour => (long)seconds / 3600,
        >= MinuteOfHour => (long)seconds / 60,
        _ => (long)seconds,
    };

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public string ConvertToTimerHours(double seconds) => Span(seconds).ToString(@"hh\:mm\:ss");

    /// <summary>Hours and minutes; whole days are not shown.</summary>
    public string ConvertToTimer(double seconds) => Span(seconds).ToString(@"hh\:mm");

    /// <summary>"25:00:00" from one hour on, "2 m" below.</summary>
    public string ConvertToTimerMinute(double seconds)
    {
        var span = Span(seconds);
        return seconds >= MinuteOfHour
            ? $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}"
            : $"{span.Minutes} {strMinutes}";
    }

    /// <summary>Hours, minutes and seconds; from one day on days, hours and minutes; "99d+" from a hundred days on.</summary>
    public string ConvertTimeToNormalFormat(double seconds) => seconds switch
    {
        >= LongestCountdownDays * (double)DayOfHour => FarOff,
        < DayOfHour => Span(seconds).ToString(@"hh\:mm\:ss"),
        _ => Span(seconds).ToString(@"dd\:hh\:mm"),
    };

    /// <summary>The seconds from a local date and time until now.</summary>
    public double DiffTimeFromOldTime(DateTime time) => (Time.LocalNow - time).TotalSeconds;

    public string ConvertSecondToMinutes(int seconds) => $"{seconds / SecondOfMinute}{strMinutes}";

    public int ConvertSecondsToDays(double seconds) => (int)(seconds / DayOfHour);

    /// <summary>Whether the text is a date.</summary>
    public bool IsValidDateFormat(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out _);

    // A countdown can be a moment overdue before its timer reports; it then reads zero.
    static TimeSpan Span(double seconds) => TimeSpan.FromSeconds(Math.Max(0, (long)seconds));
}
