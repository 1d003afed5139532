using System.Globalization;

namespace Game.Tasks.Story;

/// <summary>Values that the story tables write in text.</summary>
public static class StoryConstants
{
    /// <summary>What a text column holds for none.</summary>
    public const string EmptyStr = "n";

    /// <summary>Whether a text column names something: empty, "n" and "N" name nothing.</summary>
    public static bool Names(string value) =>
        !string.IsNullOrEmpty(value) && !value.Equals(EmptyStr, StringComparison.OrdinalIgnoreCase);

    /// <summary>A colour from "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static Color ToColor(string text)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length == 6)
            digits += "FF";
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"The tint \"{text}\" is not a hexadecimal colour.");
        return Color.FromBytes((int)(value >> 24), (int)((value >> 16) & 0xff), (int)((value >> 8) & 0xff), (int)(value & 0xff));
    }
}
