namespace Common.Formulas;

/// <summary>
/// When a dated row of the tables is open. Client and server judge it to the whole second on the server's wall clock, and
/// both ends belong to the window, so that a player who still sees an offer at its last second is not refused it.
/// </summary>
public static class DateWindows
{
    public static bool Holds(DateTime start, DateTime end, DateTime now)
    {
        var second = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        return start <= second && second <= end;
    }

    /// <summary>Hours of the day, from the first one up to but not including the last.</summary>
    public static bool HoldsHour(int startHours, int endHours, int hour) => startHours <= hour && hour < endHours;
}
