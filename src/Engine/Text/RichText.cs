using System.Globalization;
using System.Text;

namespace Engine.Text;

/// <summary>A character with its place in the source text and its style. No colour means the label's own.</summary>
readonly record struct StyledChar(int CodePoint, int Index, float Size, bool Bold, Color? Color);

/// <summary>Reads the &lt;b&gt;, &lt;color&gt; and &lt;size&gt; tags. Anything else in angle brackets is plain text.</summary>
public static class RichText
{
    /// <summary>A tag that <see cref="TryTagAt"/> found: whether it closes, its name and its value ("" when it has none).</summary>
    readonly record struct Tag(int Length, bool Closes, string Name, string Value);

    public static string Strip(string text)
    {
        StringBuilder? stripped = null;
        var copied = 0;
        for (var at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            if (!TryTagAt(text, at, out var tag))
                continue;
            (stripped ??= new StringBuilder(text.Length)).Append(text, copied, at - copied);
            copied = at + tag.Length;
            at = copied - 1;
        }

        return stripped is null ? text : stripped.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>
    /// Whether a tag begins at <paramref name="start"/>, and which: "&lt;", an optional "/", the name, an optional value after "="
    /// (letters, digits, "_", "#" and ".", in optional quotes) and "&gt;".
    /// </summary>
    static bool TryTagAt(string text, int start, out Tag tag)
    {
        tag = default;
        var at = start + 1;
        var closes = at < text.Length && text[at] == '/';
        if (closes)
            at++;
        var name = text.AsSpan(at) switch
        {
            var rest when rest.StartsWith("b") => "b",
            var rest when rest.StartsWith("color") => "color",
            var rest when rest.StartsWith("size") => "size",
            _ => null,
        };
        if (name is null)
            return false;
        at += name.Length;
        var value = "";
        if (at < text.Length && text[at] == '=')
        {
            at++;
            if (at < text.Length && text[at] == '"')
                at++;
            var from = at;
            while (at < text.Length && (text[at] is '#' or '.' || IsWordCharacter(text[at])))
                at++;
            if (at == from)
                return false;
            value = text[from..at];
            if (at < text.Length && text[at] == '"')
                at++;
        }

        if (at >= text.Length || text[at] != '>')
            return false;
        tag = new Tag(at + 1 - start, closes, name, value);
        return true;
    }

    /// <summary>A letter, a digit, a joining mark or a connecting stroke such as "_".</summary>
    static bool IsWordCharacter(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.ConnectorPunctuation;

    internal static List<StyledChar> Parse(string text, float size, bool bold, bool readTags)
    {
        var result = new List<StyledChar>(text.Length);
        // Most texts have no tags: the stacks are made at the first that opens.
        var (sizes, colors, boldDepth) = ((Stack<float>?)null, (Stack<Color?>?)null, 0);
        for (var index = 0; index < text.Length;)
        {
            if (readTags && text[index] == '<' && TryTagAt(text, index, out var tag))
            {
                var (closes, value) = (tag.Closes, tag.Value);
                switch (tag.Name)
                {
                    case "b":
                        boldDepth = Math.Max(0, boldDepth + (closes ? -1 : 1));
                        break;
                    case "color":
                        Nest(ref colors, closes, Color.TryParse(value, out var color) ? color : null);
                        break;
                    default:
                        Nest(ref sizes, closes, float.TryParse(value, CultureInfo.InvariantCulture, out var points) ? points : size);
                        break;
                }

                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value != '\r')
            {
                result.Add(new StyledChar(
                    rune.Value == '\t' ? ' ' : rune.Value, index, sizes is not null && sizes.TryPeek(out var nested) ? nested : size,
                    bold || boldDepth > 0, colors is not null && colors.TryPeek(out var tint) ? tint : null));
            }

            index += length;
        }

        return result;
    }

    static void Nest<T>(ref Stack<T>? open, bool closes, T value)
    {
        if (closes)
            open?.TryPop(out _);
        else
            (open ??= new Stack<T>()).Push(value);
    }
}
