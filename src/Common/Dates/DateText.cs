namespace Common.Dates;

/// <summary>
/// A date and a time of day written as the game's logs, saves and server write them, with the same text that the
/// invariant culture's custom formats give. They are written digit by digit: the class library's writer of a date's
/// digits is generic over its kind of character in a way that the image cannot hold, so the first date formatted in a
/// run sent it to the JIT, whose half a megabyte of working memory for it the runtime kept through the town's first
/// seconds.
/// </summary>
public static class DateText
{
    /// <summary>"HH:mm:ss.fff".</summary>
    public static string TimeOfDay(DateTime time)
    {
        Span<char> text = stackalloc char[12];
        WriteTime(text, time);
        text[8] = '.';
        Digits(text[9..], time.Millisecond);
        return new string(text);
    }

    /// <summary>"yyyy-MM-dd HH:mm:ss".</summary>
    public static string DateAndTime(DateTime time)
    {
        Span<char> text = stackalloc char[19];
        Digits(text[..4], time.Year);
        text[4] = '-';
        Digits(text[5..7], time.Month);
        text[7] = '-';
        Digits(text[8..10], time.Day);
        text[10] = ' ';
        WriteTime(text[11..], time);
        return new string(text);
    }

    /// <summary>"yyyyMMdd".</summary>
    public static string Day(DateTime time)
    {
        Span<char> text = stackalloc char[8];
        Digits(text[..4], time.Year);
        Digits(text[4..6], time.Month);
        Digits(text[6..], time.Day);
        return new string(text);
    }

    /// <summary>"MM/dd/yyyy".</summary>
    public static string MonthDayYear(DateTime time)
    {
        Span<char> text = stackalloc char[10];
        Digits(text[..2], time.Month);
        text[2] = '/';
        Digits(text[3..5], time.Day);
        text[5] = '/';
        Digits(text[6..], time.Year);
        return new string(text);
    }

    /// <summary>"HH:mm:ss" at the start of the span.</summary>
    static void WriteTime(Span<char> text, DateTime time)
    {
        Digits(text[..2], time.Hour);
        text[2] = ':';
        Digits(text[3..5], time.Minute);
        text[5] = ':';
        Digits(text[6..8], time.Second);
    }

    /// <summary>The number in as many decimal digits as the span holds, with leading zeros.</summary>
    static void Digits(Span<char> into, int number)
    {
        for (var i = into.Length - 1; i >= 0; i--, number /= 10)
            into[i] = (char)('0' + number % 10);
    }
}
