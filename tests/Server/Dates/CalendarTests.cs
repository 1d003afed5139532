/*
 * Checks that Calendar.Parse reads dates as DateTime.Parse does under the invariant culture,
 * attaches the game's fixed zone offset and refuses impossible dates.
 */
using System.Globalization;

namespace Server.Tests.Dates;

public sealed class CalendarTests
{
    /// <summary>
    /// Covers one-digit hours, missing times, missing seconds, slashes and surrounding spaces.
    /// </summary>
    [Theory]
    [InlineData("2030-05-01 0:00:00")]
    [InlineData("2030-05-01 00:00:00")]
    [InlineData("2030-05-10 12:00:00")]
    [InlineData("2099-12-31 23:59:59")]
    [InlineData("2030-05-01")]
    [InlineData("2030/05/01 7:05")]
    [InlineData(" 2030-05-01 7:05:09 ")]
    public void Table_dates_read_as_the_invariant_reader_reads_them_in_the_games_zone(string text)
    {
        var read = Calendar.Parse(text);
        // DateTime leaves the offset out, so the clock time is compared as written, without
        // conversion between zones.
        Assert.Equal(DateTime.Parse(text, CultureInfo.InvariantCulture), read.DateTime);
        Assert.Equal(TimeSpan.FromHours(Calendar.ZoneHours), read.Offset);
    }

    [Fact]
    public void A_text_that_is_no_date_is_refused() => Assert.Throws<FormatException>(() => Calendar.Parse("2030-13-01 0:00:00"));
}
