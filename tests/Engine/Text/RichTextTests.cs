/*
 * Runs RichText.Strip and RichText.Parse against a reference reading built here on Tag.
 * ByExpression walks the text with a stack of sizes, a stack of colours and a depth of bold, and
 * Described turns both results into strings that can be compared and read when they differ.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Text;

namespace Engine.Tests.Text;

/// <summary>The tags are read by hand; these hold them to the regular expression that read them before.</summary>
public sealed partial class RichTextTests
{
    [Theory]
    [InlineData("plain")]
    [InlineData("<b>bold</b> and <color=#ff0000ff>red</color> at <size=30>thirty</size>")]
    [InlineData("<color=\"#00ff00\">quoted</color><size=\"12.5>half</size>")]
    [InlineData("<color=red\">one quote</color> <size=>empty</size> <size=\"\">empty</size>")]
    [InlineData("<bold> <br> <colour=red> <color red> <b > </ b> <b=> <B>")]
    [InlineData("<<b>x</b>> <b<b>> a<b")]
    [InlineData("<color=#abc_d.e>word</color><size=1e3>")]
    [InlineData("<size=12 >no</size> <color=#fff\"\">no</color>")]
    [InlineData("")]
    public void Tags_are_read_and_stripped_as_the_expression_read_them(string text)
    {
        Assert.Equal(Tag().Replace(text, ""), RichText.Strip(text));
        // The 20 must be the size that ByExpression falls back to when no size tag is open.
        Assert.Equal(Described(ByExpression(text)), Described(RichText.Parse(text, 20, false, readTags: true)));
    }

    [Fact]
    public void A_value_holds_the_characters_that_the_expression_took_as_parts_of_words()
    {
        // The counter is an int because a char would wrap from its maximum to 0 and the loop would
        // not end.
        for (var character = 0; character <= char.MaxValue; character++)
        {
            // With é the whole tag goes and x is left; with a space nothing matches and the text
            // stays as it is.
            var text = $"<color=a{(char)character}>x";
            Assert.True(Tag().Replace(text, "") == RichText.Strip(text), $"U+{character:X4}");
        }
    }

    static string Described(List<StyledChar> styled) =>
        string.Join(" ", styled.Select(one => $"{one.CodePoint}@{one.Index}:{one.Size}{(one.Bold ? "b" : "")}{one.Color}"));

    /// <summary>How the tags were read while the expression found them.</summary>
    static List<StyledChar> ByExpression(string text)
    {
        var result = new List<StyledChar>();
        var (sizes, colors, boldDepth) = (new Stack<float>(), new Stack<Color?>(), 0);
        for (var index = 0; index < text.Length;)
        {
            // Match searches onwards from index and may find a later tag, so only one that starts
            // right here counts; otherwise this bracket is text.
            if (text[index] == '<' && Tag().Match(text, index) is { Success: true } tag && tag.Index == index)
            {
                var (closes, value) = (tag.Groups["close"].Success, tag.Groups["value"].Value);
                switch (tag.Groups["name"].Value)
                {
                    case "b":
                        // A stray closing tag stops at 0; a negative depth would swallow the next
                        // opening one.
                        boldDepth = Math.Max(0, boldDepth + (closes ? -1 : 1));
                        break;
                    case "color":
                        // A value that is no colour still pushes null, so that its closing tag
                        // takes off its own entry and not the outer colour.
                        Nest(colors, closes, Color.TryParse(value, out var color) ? color : null);
                        break;
                    default:
                        Nest(sizes, closes, float.TryParse(value, CultureInfo.InvariantCulture, out var points) ? points : 20);
                        break;
                }

                index += tag.Length;
                continue;
            }

            // A stack is enumerated from its top, so the first entry is the innermost open tag.
            result.Add(new StyledChar(text[index], index, sizes.FirstOrDefault(20), boldDepth > 0, colors.FirstOrDefault()));
            index++;
        }

        return result;
    }

    static void Nest<T>(Stack<T> open, bool closes, T value)
    {
        // TryPop lets a closing tag pass when nothing is open.
        if (closes)
            open.TryPop(out _);
        else
            open.Push(value);
    }

    [GeneratedRegex("""<(?<close>/)?(?<name>b|color|size)(?:="?(?<value>[#\w.]+)"?)?>""")]
    private static partial Regex Tag();
}
