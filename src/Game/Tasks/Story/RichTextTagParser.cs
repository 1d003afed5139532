using System.Text;

namespace Game.Tasks.Story;

/// <summary>
/// Cuts a story text into the units that the typewriter shows one at a time. A plain character is a unit, and each
/// character between two tags is a unit that repeats both tags around it, so that a half-typed text is still well-formed.
/// Tags do not nest: an opening tag pairs with the next tag of any kind.
/// </summary>
public sealed class RichTextTagParser
{
    public const char StartNodeTag = '<';
    public const char EndNodeTag = '>';

    /// <summary>How the writers break a line, and the one character that stands for it while the text is cut.</summary>
    public static readonly IReadOnlyDictionary<string, string> EditorBbCode = new Dictionary<string, string> { ["/n"] = "θ" };

    public static readonly IReadOnlyDictionary<string, string> RunTimeBbCode = new Dictionary<string, string> { ["θ"] = "\n" };

    readonly Queue<string> contents = new();
    readonly StringBuilder currentStringBuilder = new();

    /// <summary>The units that are still to be shown.</summary>
    public IReadOnlyCollection<string> Units => contents;

    public void Parse(string content) => Scan(ReplaceCustomCommand(content));

    public static string ReplaceCustomCommand(string content) =>
        EditorBbCode.Aggregate(content, (text, code) => text.Replace(code.Key, code.Value, StringComparison.Ordinal));

    public void Scan(string content)
    {
        for (var position = 0; position < content.Length;)
        {
            var opening = TagAt(content, position);
            if (opening is null)
            {
                contents.Enqueue(content[position].ToString());
                position++;
                continue;
            }

            var afterOpening = position + opening.Length;
            var closingStart = content.IndexOf(StartNodeTag, afterOpening);
            var closing = closingStart < 0 ? null : TagAt(content, closingStart);
            if (closing is null)
            {
                // A tag that nothing closes styles nothing: the rest of the line is shown as it is written.
                foreach (var character in content[afterOpening..])
                    contents.Enqueue(character.ToString());
                return;
            }

            for (var inside = afterOpening; inside < closingStart; inside++)
                contents.Enqueue($"{opening}{content[inside]}{closing}");
            position = closingStart + closing.Length;
        }
    }

    /// <summary>Takes the next unit, turning a line-break code into a line break wherever it stands in the unit.</summary>
    public string DequeueToString()
    {
        var unit = RunTimeBbCode.Aggregate(
            contents.Dequeue(), (text, code) => text.Replace(code.Key, code.Value, StringComparison.Ordinal));
        currentStringBuilder.Append(unit);
        return unit;
    }

    /// <summary>Shows what is left and answers the whole text of this play.</summary>
    public string ToFullContent()
    {
        while (contents.Count > 0)
            DequeueToString();
        return currentStringBuilder.ToString();
    }

    public void Clear()
    {
        contents.Clear();
        currentStringBuilder.Clear();
    }

    public bool Empty() => contents.Count == 0;

    static string? TagAt(string content, int position)
    {
        if (content[position] != StartNodeTag)
            return null;
        var end = content.IndexOf(EndNodeTag, position + 1);
        return end < 0 ? null : content[position..(end + 1)];
    }
}
