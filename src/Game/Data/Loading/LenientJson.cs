using System.Buffers;
using System.Text;

namespace Game.Data.Loading;

/// <summary>
/// Table files are unescaped as a whole before they are parsed, which leaves raw control characters and lone backslashes
/// inside their strings. This makes valid JSON of them again.
/// </summary>
static class LenientJson
{
    /// <summary>The control characters, which JSON does not allow raw inside a string, and the backslash.</summary>
    const string SuspectText = "\u0000\u0001\u0002\u0003\u0004\u0005\u0006\u0007\u0008\u0009\u000A\u000B\u000C\u000D\u000E\u000F\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001A\u001B\u001C\u001D\u001E\u001F\\";

    static readonly SearchValues<char> Suspects = SearchValues.Create(SuspectText);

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

    /// <summary>
    /// Whether <see cref="Repair"/> would mend the text of these UTF-8 bytes. The characters that it looks at are all
    /// ASCII, and no byte of a longer character's encoding is ASCII, so the bytes can be read as they are.
    /// </summary>
    public static bool NeedsRepair(ReadOnlySpan<byte> utf8)
    {
        var inString = false;
        for (var at = 0; utf8[at..].IndexOfAny(SuspectBytes) is var skipped and >= 0;)
        {
            inString ^= utf8.Slice(at, skipped).Count((byte)'"') % 2 == 1;
            at += skipped;
            if (inString && StartsWithEscape(utf8[at..]))
            {
                at += 2;
                continue;
            }

            if (inString)
                return true;
            at++;
        }

        return false;
    }

    static readonly SearchValues<byte> SuspectBytes = SearchValues.Create("\u0000\u0001\u0002\u0003\u0004\u0005\u0006\u0007\u0008\u0009\u000A\u000B\u000C\u000D\u000E\u000F\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001A\u001B\u001C\u001D\u001E\u001F\\"u8);

    static bool StartsWithEscape(ReadOnlySpan<byte> utf8) => utf8 switch
    {
        [(byte)'\\', (byte)'"' or (byte)'\\' or (byte)'/' or (byte)'b' or (byte)'f' or (byte)'n' or (byte)'r' or (byte)'t', ..] => true,
        [(byte)'\\', (byte)'u', var a, var b, var c, var d, ..] =>
            char.IsAsciiHexDigit((char)a) && char.IsAsciiHexDigit((char)b) && char.IsAsciiHexDigit((char)c) && char.IsAsciiHexDigit((char)d),
        _ => false,
    };

    static bool StartsWithEscape(ReadOnlySpan<char> text) => text switch
    {
        ['\\', '"' or '\\' or '/' or 'b' or 'f' or 'n' or 'r' or 't', ..] => true,
        ['\\', 'u', var a, var b, var c, var d, ..] =>
            char.IsAsciiHexDigit(a) && char.IsAsciiHexDigit(b) && char.IsAsciiHexDigit(c) && char.IsAsciiHexDigit(d),
        _ => false,
    };
}
