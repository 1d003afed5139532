using System.Globalization;
using Common.Formulas;

namespace Game.Framework.Timers;

/// <summary>
/// The date of the last login, which schedules are judged by. It does not advance; only
/// <see cref="GetRemainingSeconds"/> reads the running clock. Dates without a zone are the server's wall time.
/// </summary>
public static class GameServerDateTime
{
    static readonly PerLaunch Current = new();

    static Stamp Login => (Stamp)(Current.Value ??= new Stamp());

    public static DateTime LobbyServerDateTime => Login.Date;

    /// <summary>The login date as the server sent it.</summary>
    public static string ServerDate => Login.Text ?? "";

    static DateTime Epoch => DateTime.UnixEpoch + Login.UtcOffset;

    public static void Initialize(string dateText, int utcOffset)
    {
        Login.Text = dateText;
        Login.UtcOffset = TimeSpan.FromHours(utcOffset);
        Login.Date = ToServerTime(GameUtils.ConvertStringToDataTime(dateText));
    }

    /// <summary>The login date in Unix seconds.</summary>
    public static long GetSeconds() => ToUnixSeconds(LobbyServerDateTime);

    /// <summary>A server or table date in Unix seconds, whatever zone the device is in.</summary>
    public static long ToUnixSeconds(DateTime date) => (long)(ToServerTime(date) - Epoch).TotalSeconds;

    public static bool IsItWithinTheTimeLimit(DateTime start, DateTime end) =>
        DateWindows.Holds(ToServerTime(start), ToServerTime(end), LobbyServerDateTime);

    /// <summary>The time from the login to the target.</summary>
    public static TimeSpan SubtractWith(DateTime target) => ToServerTime(target) - LobbyServerDateTime;

    public static TimeSpan ConvertTimeSpan(DateTime target) => SubtractWith(target);

    public static TimeSpan ConvertTimeSpan(string target) => SubtractWith(GameUtils.ConvertStringToDataTime(target));

    /// <summary>The time from the date to the login.</summary>
    public static TimeSpan Subtract(DateTime date) => -SubtractWith(date);

    public static DateTime Subtract(TimeSpan span) => LobbyServerDateTime - span;

    /// <summary>The seconds from the server's running time to the target.</summary>
    public static double GetRemainingSeconds(DateTime target) =>
        (ToServerTime(target) - Epoch).TotalSeconds - GameTimeManager.Instance.GetServerTotalSeconds();

    public static bool IsToday(string? dateText) =>
        TimeUtils.Instance.IsValidDateFormat(dateText)
        && ToServerTime(GameUtils.ConvertStringToDataTime(dateText)).Date == LobbyServerDateTime.Date;

    public static DateTime ConvertDateTimeFormatToDateTime(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Moves the login date on by a second.</summary>
    public static void Tick() => Login.Date = LobbyServerDateTime.AddSeconds(1);

    static DateTime ToServerTime(DateTime date) =>
        date.Kind == DateTimeKind.Utc ? DateTime.SpecifyKind(date + Login.UtcOffset, DateTimeKind.Unspecified) : date;

    /// <summary>The login as the server told it. A class: a tuple of a date, a text and a span would bring the runtime a
    /// family of generic types of its own.</summary>
    sealed class Stamp
    {
        public DateTime Date;
        public string? Text;
        public TimeSpan UtcOffset;
    }
}
