using System.Buffers.Text;
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Engine.Services;
using Game.User.Records;
using Google.Protobuf;

namespace Game.Framework.Utilities;

/// <summary>Small conversions of times, colours and texts that the whole game uses.</summary>
public static partial class GameUtils
{
    static readonly TimeSpan LargestZoneOffset = TimeSpan.FromHours(14);


    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without "#" or "0x".</summary>
    public static Color HexToColor(string hex)
    {
        hex = hex.Replace("0x", "").Replace("#", "");
        return new Color(Channel(0), Channel(1), Channel(2), hex.Length == 8 ? Channel(3) : 1);

        float Channel(int index) => Convert.FromHexString(hex.AsSpan(index * 2, 2))[0] / 255f;
    }

    /// <summary>The price of skipping a wait: one for each started minute.</summary>
    public static int ConvertTimeToCost(int seconds) => (int)MathF.Ceiling((float)seconds / Constants.SecondToCost);

    public static DateTime ConvertStringToDataTime(string? text) => SafeParseDateTimeWithTimeZone(text);

    /// <summary>A date with a zone becomes universal, one without stays as written, and anything else reads as now.</summary>
    public static DateTime SafeParseDateTimeWithTimeZone(string? text) =>
        TryParseDateTimeWithTimeZone(text) ?? Time.LocalNow;

    /// <summary>As <see cref="SafeParseDateTimeWithTimeZone(string?)"/>, but a text that is not a date reads as <paramref name="now"/>.</summary>
    public static DateTime SafeParseDateTimeWithTimeZone(string? text, DateTime now) => TryParseDateTimeWithTimeZone(text) ?? now;

    static DateTime? TryParseDateTimeWithTimeZone(string? text)
    {
        // The tables' and the records' own form is read by its pattern first: the reader that guesses a form builds the
        // culture's tables of names and tokens for it, some sixty methods of the class library.
        if (DateTime.TryParseExact(text, DateForm, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out date))
            return date;

        if (ZoneAtEnd(text ?? "") is not { } zone
            || new TimeSpan(Number(zone.Hours), Number(zone.Hours + 2 + (zone.Colon ? 1 : 0)), 0) <= LargestZoneOffset)
            return null;

        var clamped = $"{text![..zone.Sign]}{text[zone.Sign]}14:00";
        return DateTime.Parse(clamped, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        int Number(int at) => int.Parse(text.AsSpan(at, 2), CultureInfo.InvariantCulture);
    }

    /// <summary>"yyyy-MM-dd H:mm:ss", with one or two digits of the hour.</summary>
    const string DateForm = "yyyy-MM-dd H:mm:ss";

    /// <summary>
    /// Where a zone written "+hh:mm" or "+hhmm" (or with "-") ends the text, or the text but for a last line break; the
    /// earliest of them when two fit.
    /// </summary>
    static (int Sign, int Hours, bool Colon)? ZoneAtEnd(string text)
    {
        for (var sign = Math.Max(0, text.Length - 7); sign <= text.Length - 5; sign++)
        {
            if (text[sign] is not ('+' or '-') || !Digits(sign + 1))
                continue;
            foreach (var colon in (ReadOnlySpan<bool>)[true, false])
            {
                var minutes = sign + 3 + (colon ? 1 : 0);
                if ((!colon || text[sign + 3] == ':') && Digits(minutes)
                    && (minutes + 2 == text.Length || minutes + 2 == text.Length - 1 && text[^1] == '\n'))
                    return (sign, sign + 1, colon);
            }
        }

        return null;

        bool Digits(int at) => at + 2 <= text.Length && char.IsDigit(text[at]) && char.IsDigit(text[at + 1]);
    }

    /// <summary>The time since the Unix epoch. A date not marked universal is read in the device's zone.</summary>
    public static TimeSpan ConvertDateToTimestamp(DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Time.Clock.LocalTimeZone.GetUtcOffset(date);
        return date - DateTime.UnixEpoch - offset;
    }

    /// <summary>Whole Unix seconds of a device date. Table dates go through <c>GameServerDateTime.ToUnixSeconds</c>.</summary>
    public static long TotalSeconds(DateTime date) => (long)ConvertDateToTimestamp(date).TotalSeconds;

    /// <summary>One step toward zero.</summary>
    public static int CircleFind(int value) => value - Math.Sign(value);

    /// <summary>Hands out the positions in turn, starting over after the last.</summary>
    public static float RandomSplitPosition(IReadOnlyList<float> positions, ref int index) =>
        positions[index++ % positions.Count];

    public static int[] GetRandomSequence(int max, int total) => [.. new RandomSequence(max).Generate(max, total)];

    /// <summary>Moves the items into a new list in random order, leaving <paramref name="input"/> empty.</summary>
    public static List<T> ShuffleList<T>(List<T> input)
    {
        var order = GetRandomSequence(input.Count, input.Count);
        var shuffled = new List<T>(order.Length);
        foreach (var index in order)
            shuffled.Add(input[index]);
        input.Clear();
        return shuffled;
    }

    /// <summary>The number that the text's digits spell, or 0.</summary>
    public static int FilterOnlyNumberByString(string text) =>
        int.TryParse(string.Concat(text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static string Base64ForUrlDecode(string text) => Encoding.ASCII.GetString(Base64Url.DecodeFromChars(text));

    public static ProtoObj ConvertArrayToProtoObj(IEnumerable<ISimulatorProtoObj> items) =>
        ProtoObj.OfRows(items.Select(item => item.ConvertToProtoObj()));

    /// <summary>Null when the command cannot be written.</summary>
    public static byte[]? Serialize(ProtoCmd command)
    {
        try
        {
            return command.ToByteArray();
        }
        catch (Exception failure)
        {
            Log.Error($"Serialization failed: {failure}");
            return null;
        }
    }

    /// <summary>Null when the bytes are no command.</summary>
    public static ProtoCmd? Deserialize(byte[] bytes)
    {
        try
        {
            return ProtoCmd.Parser.ParseFrom(bytes);
        }
        catch (InvalidProtocolBufferException failure)
        {
            Log.Info($"Deserialization failed: {failure}");
            return null;
        }
    }

    public static byte[] CompressJsonToGzip(string json)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(json));
        return packed.ToArray();
    }

    public static string CompressJsonToGzipStr(string json) => Convert.ToBase64String(CompressJsonToGzip(json));

    /// <summary>Wraps the text, counting 1.5 for an ASCII character and 2 for others. Returns the breaks added.</summary>
    public static int FormatMessage(ref string text, float width)
    {
        var wrapped = new StringBuilder();
        var used = 0f;
        var breaks = 0;
        for (var i = 0; i < text.Length; i++)
        {
            used += char.IsAscii(text[i]) ? 1.5f : 2;
            if (used > width)
            {
                used -= width;
                if (i < text.Length - 1)
                {
                    wrapped.Append('\n');
                    breaks++;
                }
            }

            wrapped.Append(text[i]);
        }

        text = wrapped.ToString();
        return breaks;
    }

    public static bool IsRunningOnGooglePlayGamesPC(string deviceModel) =>
        Device.Model == deviceModel
        || Environment.GetEnvironmentVariable("ANDROID_RUNTIME_ROOT")?.Contains("GooglePlayGames") == true;
}
