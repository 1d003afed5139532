using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.Text;

/// <summary>A character with its place in the source text and its style. No colour means the label's own.</summary>
readonly record struct StyledChar(int CodePoint, int Index, float Size, bool Bold, Color? Color);

/// <summary>Reads the &lt;b&gt;, &lt;color&gt; and &lt;size&gt; tags. Anything else in angle brackets is plain text.</summary>
public static partial class RichText
{
    [GeneratedRegex("""<(?<close>/)?(?<name>b|color|size)(?:="?(?<value>[#\w.]+)"?)?>""")]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => Tag.Replace(text, "");

    internal static List<StyledChar> Parse(string text, float size, bool bold, bool readTags)
    {
        var result = new List<StyledChar>(text.Length);
        var (sizes, colors, boldDepth) = (new Stack<float>(), new Stack<Color?>(), 0);
        for (var index = 0; index < text.Length;)
        {
            if (readTags && text[index] == '<' && Tag.Match(text, index) is { Success: true } tag && tag.Index == index)
            {
                var (closes, value) = (tag.Groups["close"].Success, tag.Groups["value"].Value);
                switch (tag.Groups["name"].Value)
                {
                    case "b":
                        boldDepth = Math.Max(0, boldDepth + (closes ? -1 : 1));
                        break;
                    case "color":
                        Nest(colors, closes, Color.TryParse(value, out var color) ? color : null);
                        break;
                    default:
                        Nest(sizes, closes, float.TryParse(value, CultureInfo.InvariantCulture, out var points) ? points : size);
                        break;
                }

                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value != '\r')
            {
                result.Add(new StyledChar(
                    rune.Value == '\t' ? ' ' : rune.Value, index,
                    sizes.FirstOrDefault(size), bold || boldDepth > 0, colors.FirstOrDefault()));
            }

            index += length;
        }

        return result;
    }

    static void Nest<T>(Stack<T> open, bool closes, T value)
    {
        if (closes)
            open.TryPop(out _);
        else
            open.Push(value);
    }
}
