/*
 * Pins down the small helpers for times, texts, numbers, colours, lists and folders by example,
 * including what they give for input that is negative, too large or unreadable. The stage supplies
 * the clock, the widgets and a data folder, and is made anew for each test.
 */
using System.IO.Compression;
using Engine.Widgets;
using Game.Framework.Utilities;
using Game.Framework.Utilities.Chance;
using Game.Framework.Utilities.Texts;

namespace Game.Tests.Framework;

public sealed class UtilityTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// 93784 seconds are 1 day, 2 hours, 3 minutes and 4 seconds. ConvertToTimerHours drops the
    /// day, ConvertToTimerMinute turns it into hours (26), and ConvertTimeToNormalFormat changes
    /// from hours:minutes:seconds to days:hours:minutes. Negative input reads as zero.
    /// </summary>
    [Theory]
    [InlineData(-3, "00s", "00:00:00", "0 m", "00:00:00")]
    [InlineData(60, "01m00s", "00:01:00", "1 m", "00:01:00")]
    [InlineData(3725, "01h02m", "01:02:05", "01:02:05", "01:02:05")]
    [InlineData(93784, "1d 2h", "02:03:04", "26:03:04", "01:02:03")]
    public void Seconds_read_as_countdowns(int seconds, string units, string hours, string minute, string normal)
    {
        var time = TimeUtils.Instance;
        Assert.Equal(units, time.ConvertTimeToOnlyMMDDHHMM(seconds));
        Assert.Equal(hours, time.ConvertToTimerHours(seconds));
        Assert.Equal(minute, time.ConvertToTimerMinute(seconds));
        Assert.Equal(normal, time.ConvertTimeToNormalFormat(seconds));
    }

    /// <summary>
    /// The last value shown in full lies in day 99; from 100 days on both formats give "99d+".
    /// </summary>
    [Theory]
    [InlineData(99 * 86400 + 3600, "99d 1h", "99:01:00")]
    [InlineData(100 * 86400, "99d+", "99d+")]
    [InlineData(int.MaxValue, "99d+", "99d+")]
    public void A_far_end_reads_as_far_off_and_not_as_decades_of_days(int seconds, string units, string normal)
    {
        Assert.Equal(units, TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(seconds));
        Assert.Equal(normal, TimeUtils.Instance.ConvertTimeToNormalFormat(seconds));
    }

    /// <summary>
    /// Without values ReplaceText marks the slots with ⓪, while GetTextFromTextObject returns the
    /// template untouched. With too few values the remaining slots become empty, and surplus ones
    /// are ignored. A ⓪ inside a value is removed by the first method and kept by the second.
    /// </summary>
    [Theory]
    [InlineData("a⓪\n⓪", "a/@/[n]/@/")]
    [InlineData("a1\n", "a1\n", "1")]
    [InlineData("a1\n2", "a1⓪\n2", "1⓪", "2", "3")]
    public void Slots_take_their_values_in_order(string replaced, string fromTextObject, params string[] values)
    {
        Assert.Equal(replaced, BBCodeConverter.ReplaceText("a/@/[n]/@/", values));
        Assert.Equal(fromTextObject, BBCodeConverter.GetTextFromTextObject("a/@/[n]/@/", values));
    }

    /// <summary>
    /// A text without an offset is taken as it stands, and one with an offset is converted to UTC.
    /// The offset +15:30 exceeds the 14 hours that DateTimeOffset allows and counts as 14, so 20:00
    /// becomes 06:00. Unreadable text gives the stage's current time.
    /// </summary>
    [Theory]
    [InlineData("2027-05-01 20:00:00", "2027-05-01 20:00")]
    [InlineData("2027-05-01T20:00:00+08:00", "2027-05-01 12:00")]
    [InlineData("2027-05-01T20:00:00+15:30", "2027-05-01 06:00")]
    [InlineData("no date", "2027-03-10 04:00")]
    public void Dates_parse_or_fall_back_to_now(string text, string date) =>
        Assert.Equal(date, $"{GameUtils.ConvertStringToDataTime(text):yyyy-MM-dd HH:mm}");

    /// <summary>
    /// With two facings the sign of x decides. With four, a B is added when y rises steeply enough:
    /// 1 does, .2 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "BR", "R")]
    [InlineData(-1, 1, "BL", "L")]
    [InlineData(-1, -1, "L", "L")]
    [InlineData(1, -1, "R", "R")]
    [InlineData(1, .2f, "R", "R")]
    public void A_direction_gives_a_facing(float x, float y, string ofFour, string ofTwo)
    {
        Assert.Equal(ofFour, CustomMath.GetIsometricFacing(default, new(x, y, 0), two: false));
        Assert.Equal(ofTwo, CustomMath.GetIsometricFacing(default, new(x, y, 0), two: true));
    }

    [Fact]
    public void Numbers_and_colours_convert()
    {
        // The cost is the number of minutes begun: 60 seconds cost 1 and 61 cost 2.
        Assert.Equal([0, 1, 1, 2], new[] { 0, 1, 60, 61 }.Select(GameUtils.ConvertTimeToCost));
        // The digits are joined across other characters, so "12a3" gives 123. No digits, or a
        // number too large for an int, gives 0.
        Assert.Equal([123, 0, 0], new[] { "Lv.12a3", "abc", "99999999999" }.Select(GameUtils.FilterOnlyNumberByString));
        Assert.Equal(Color.FromBytes(9, 12, 17, 128), GameUtils.HexToColor("#090C1180"));
        Assert.Equal("1.5 MB", DataConverter.ConvertToMegaByte(1572864));
        Assert.Equal("2.5M", StringUtils.ConvertNumberToString(2500000, format: true));
    }

    [Fact]
    public void A_shuffle_moves_every_item_once()
    {
        List<int> input = [.. Enumerable.Range(0, 30)];
        var shuffled = GameUtils.ShuffleList(input);

        // The shuffle empties the list that it is given, so a caller who still needs the items
        // must pass a copy.
        Assert.Empty(input);
        Assert.NotEqual(Enumerable.Range(0, 30), shuffled);
        Assert.Equal(Enumerable.Range(0, 30), shuffled.Order());
    }

    [Fact]
    public void Texts_are_fitted_to_a_width()
    {
        var label = new Label { Text = "海海海海海", FontSize = 10 };
        // Two characters and the ending take 30 of the 35 units; a third character would make 40.
        Assert.Equal("海海魚", label.StringEllipsis(35, "魚"));
        Assert.Equal("海海\n海海\n海", label.ConvertFitSize(label.Text, 20, "\n"));

        var text = "abcd";
        // The tuple is evaluated from left to right, so text is read after the call has changed it
        // through ref.
        Assert.Equal((1, "ab\ncd"), (GameUtils.FormatMessage(ref text, 3), text));
    }

    [Fact]
    public void Texts_survive_their_encodings()
    {
        var packed = Convert.FromBase64String(GameUtils.CompressJsonToGzipStr("[\"潮\"]"));
        using var unpacked = new StreamReader(new GZipStream(new MemoryStream(packed), CompressionMode.Decompress));

        Assert.Equal("[\"潮\"]", unpacked.ReadToEnd());
        // The second text is the URL form of Base64: "-" stands for "+", and the two closing "="
        // are missing, so both must be restored before decoding.
        Assert.Equal(("潮", "??>>>>?"), (GameUtils.Base64Decode("5r2u"), GameUtils.Base64ForUrlDecode("Pz8-Pj4-Pw")));
        Assert.Equal(["B", ""], SymbolUtils.Remove(SymbolUtils.Add("A;B;", "A"), "A"));
        Assert.Matches("^[a-z]{4}[0-9]{4}[A-Z]{2}$", RandomGenerator.RandomPassword());
    }

    [Fact]
    public void A_folder_is_copied_to_its_depths_over_what_is_there()
    {
        var (from, to) = (Path.Combine(stage.Host.DataFolder, "from"), Path.Combine(stage.Host.DataFolder, "to"));
        // The inner folder has the same name as the source, so building the target path by
        // replacing that name throughout would misplace the log. The second pass finds the log
        // already there and must overwrite it.
        var deep = Path.Combine(Directory.CreateDirectory(Path.Combine(from, "from")).FullName, "log.txt");
        foreach (var entry in (string[])["old", "new"])
        {
            File.WriteAllText(deep, entry);
            FileUtils.CopyFolderContents(from, to);
        }

        Assert.Equal("new", File.ReadAllText(Path.Combine(to, "from", "log.txt")));
    }
}
