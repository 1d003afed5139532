/*
 * Compares DateText's output with .NET's custom format strings for the same moment, over dates
 * that need zero padding in each field.
 */
using System.Globalization;
using Common.Dates;

namespace Server.Tests.Dates;

public sealed class DateTextTests
{
    /// <summary>
    /// Year 987 must come out as 0987, and 3 milliseconds as 003.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, 0, 0, 0)]
    [InlineData(987, 3, 9, 9, 5, 7, 3)]
    [InlineData(2026, 12, 30, 13, 45, 59, 40)]
    [InlineData(9999, 12, 31, 23, 59, 59, 999)]
    public void Dates_read_as_the_invariant_custom_formats_write_them(
        int year, int month, int day, int hour, int minute, int second, int millisecond)
    {
        // Ticks below a millisecond are cut, not rounded, by both.
        var time = new DateTime(year, month, day, hour, minute, second, millisecond).AddTicks(9_999);
        // In custom formats ":" and "/" stand for the culture's separators, so the expected texts
        // would vary by machine without the invariant culture.
        var invariant = CultureInfo.InvariantCulture;
        Assert.Equal(time.ToString("HH:mm:ss.fff", invariant), DateText.TimeOfDay(time));
        Assert.Equal(time.ToString("yyyy-MM-dd HH:mm:ss", invariant), DateText.DateAndTime(time));
        Assert.Equal(time.ToString("yyyyMMdd", invariant), DateText.Day(time));
        Assert.Equal(time.ToString("MM/dd/yyyy", invariant), DateText.MonthDayYear(time));
    }
}
