using System.Globalization;
using Common.Dates;

namespace Server;

/// <summary>The game's days and dates. They are those of UTC+8 wherever it runs, and travel without a zone.</summary>
public static class Calendar
{
    public const int ZoneHours = 8;

    static TimeSpan Zone => TimeSpan.FromHours(ZoneHours);

    public static DateTime Local(DateTimeOffset time) => time.ToOffset(Zone).DateTime;

    /// <summary>A number that grows by one at each midnight.</summary>
    public static int Day(DateTimeOffset time) => DateOnly.FromDateTime(Local(time)).DayNumber;

    public static DateTimeOffset NextMidnight(DateTimeOffset time) => new(Local(time).Date.AddDays(1), Zone);

    /// <summary>"yyyy-MM-dd HH:mm:ss", in the game's zone.</summary>
    public static string Format(DateTimeOffset time) => DateText.DateAndTime(Local(time));

    /// <summary>A date of the tables, "yyyy-MM-dd H:mm:ss" with one or two digits of the hour, in the game's zone.</summary>
    /// <remarks>
    /// The tables' form is read by its pattern: the reader that guesses a form builds the culture's tables of month and
    /// day names and their tokens first, some sixty methods and their types, for a text whose form is known. Any other
    /// text is still read as before.
    /// </remarks>
    public static DateTimeOffset Parse(string date) =>
        new(DateTime.TryParseExact(date, TableForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)
            ? exact
            : DateTime.Parse(date, CultureInfo.InvariantCulture), Zone);

    const string TableForm = "yyyy-MM-dd H:mm:ss";

    /// <summary>The whole seconds until a time, rounded up so that a client's countdown never ends early; 0 once past.</summary>
    public static int SecondsUntil(DateTimeOffset end, DateTimeOffset now) =>
        (int)Math.Clamp(Math.Ceiling((end - now).TotalSeconds), 0, int.MaxValue);
}
