using System.Text;
using Engine.Text;
using Engine.Widgets;

namespace Game.Framework.Utilities.Texts;

/// <summary>Cuts and breaks texts to a width in a label's font.</summary>
public static class TextExtension
{
    /// <summary>The width of a text, or of the label's own when none is given.</summary>
    public static int GetTextLeng(this Label label, string? text = null) =>
        label.WidthOf(string.IsNullOrEmpty(text) ? label.Text : text);

    /// <summary>The longest start of the label's text that fits.</summary>
    public static string StripLength(this Label label, int width)
    {
        var used = 0;
        return string.Concat(label.Text.EnumerateRunes().TakeWhile(rune => (used += label.WidthOf(rune)) <= width));
    }

    public static string StringEllipsis(this Label label, int maxWidth, string suffix) =>
        label.GetTextLeng() > maxWidth ? label.StripLength(maxWidth - label.WidthOf(suffix)) + suffix : label.Text;

    /// <summary>Puts <paramref name="split"/> after each piece of the text that has reached the size.</summary>
    public static string ConvertFitSize(this Label label, string text, int fitSize, string split)
    {
        var result = new StringBuilder();
        var used = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            result.Append(rune);
            used += label.WidthOf(rune);
            if (used >= fitSize)
            {
                result.Append(split);
                used = 0;
            }
        }

        return result.ToString();
    }

    static int WidthOf(this Label label, string text) => text.EnumerateRunes().Sum(rune => label.WidthOf(rune));

    static int WidthOf(this Label label, Rune rune) =>
        Maths.RoundToInt(Fonts.AdvanceOf(rune.Value, label.FontSize, label.Bold));
}
