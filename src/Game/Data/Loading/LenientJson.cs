using System.Buffers;
using System.Text;

namespace Game.Data.Loading;

/// <summary>
/// Table files are unescaped as a whole before they are parsed, which leaves raw control characters and lone backslashes
/// inside their strings. This makes valid JSON of them again.
/// </summary>
static class LenientJson
{
    static readonly SearchValues<char> Suspects = SearchValues.Create([.. Enumerable.Range(0, ' ').Select(c => (char)c), '\\']);

    /// <summary>Gives back the same string when nothing needs mending.</summary>
    public static string Repair(string text)
    {
        StringBuilder? mended = null;
        var copied = 0;
        var inString = false;
        for (var at = 0; text.AsSpan(at).IndexOfAny(Suspects) is var skipped and >= 0;)
        {
            inString ^= text.AsSpan(at, skipped).Count('"') % 2 == 1;
            at += skipped;
            if (inString && StartsWithEscape(text.AsSpan(at)))
            {
                at += 2;
                continue;
            }

            if (inString)
            {
                mended ??= new StringBuilder(text.Length + 64);
                mended.Append(text, copied, at - copied).Append($"\\u{(int)text[at]:x4}");
                copied = at + 1;
            }

            at++;
        }

        return mended?.Append(text, copied, text.Length - copied).ToString() ?? text;
    }

    static bool StartsWithEscape(ReadOnlySpan<char> text) => text switch
    {
        ['\\', '"' or '\\' or '/' or 'b' or 'f' or 'n' or 'r' or 't', ..] => true,
        ['\\', 'u', var a, var b, var c, var d, ..] =>
            char.IsAsciiHexDigit(a) && char.IsAsciiHexDigit(b) && char.IsAsciiHexDigit(c) && char.IsAsciiHexDigit(d),
        _ => false,
    };
}
