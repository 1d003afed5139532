using System.Globalization;
using System.Text.RegularExpressions;
using Game.Framework.Utilities;

namespace Game.Tests.Framework;

/// <summary>
/// A date whose zone lies beyond fourteen hours is read at fourteen; the zone is found by hand, and these hold it to the
/// regular expression that found it before. The tables' own form, read by its pattern, reads as the lenient reader read it.
/// </summary>
public sealed partial class ZoneOffsetTests
{
    static readonly DateTime Now = new(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);

    [Theory]
    [InlineData("2025-03-01T10:00:00+15:00")]
    [InlineData("2025-03-01T10:00:00-1500")]
    [InlineData("2025-03-01T10:00:00+14:00")]
    [InlineData("2025-03-01T10:00:00+99:99")]
    [InlineData("2025-03-01T10:00:00+15:00\n")]
    [InlineData("2025-03-01T10:00:00+1530\n")]
    [InlineData("2025-03-01 10:00:00 -20:30")]
    [InlineData("2025-03-01T10:00:00+15:00x")]
    [InlineData("2025-03-01T10:00:00+15:0")]
    [InlineData("2025-03-01T10:00:00+15::00")]
    [InlineData("2025-03-01T10:00:00+1+1500")]
    [InlineData("2025-03-01 7:05:09")]
    [InlineData("2025-03-01 17:05:09")]
    [InlineData("2025-03-01 07:05:09 ")]
    [InlineData("2025-02-30 7:05:09")]
    [InlineData("+15:00")]
    [InlineData("+1500")]
    [InlineData("-15")]
    [InlineData("not a date")]
    [InlineData("")]
    [InlineData(null)]
    public void A_zone_beyond_fourteen_hours_is_read_as_the_expression_read_it(string? text) =>
        Assert.Equal(Outcome(() => ByExpression(text)), Outcome(() => GameUtils.SafeParseDateTimeWithTimeZone(text, Now)));

    /// <summary>The date read, or the kind of fault, since a zone clamped to what is no date fails as it did.</summary>
    static string Outcome(Func<DateTime> read)
    {
        try
        {
            return read().ToString("o", CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            return nameof(FormatException);
        }
    }

    static DateTime ByExpression(string? text)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date))
            return date;
        var zone = Zone().Match(text ?? "");
        if (!zone.Success || new TimeSpan(Number(2), Number(3), 0) <= TimeSpan.FromHours(14))
            return Now;
        var clamped = $"{text![..zone.Index]}{zone.Groups[1].Value}14:00";
        return DateTime.Parse(clamped, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        int Number(int group) => int.Parse(zone.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"([+-])(\d{2}):?(\d{2})$")]
    private static partial Regex Zone();
}
