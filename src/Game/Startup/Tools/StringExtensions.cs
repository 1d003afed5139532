/*
 * Gathers shared text constants and small string helpers. ROT passes each ASCII letter to
 * rotHelper with the first letter of its case, and leaves other characters as they are.
 */
namespace Game.Startup.Tools;

/// <summary>Common pieces of text, and a letter rotation.</summary>
public static class StringExtensions
{
    public const string EMPTY = "";
    public const string UNDERSCORE = "_";
    public const string SPACE = " ";
    public const string EXCLAMATION = "!";
    public const string PERIOD = ".";
    public const string SLASH = "/";
    public const string INFINITY = "∞";
    public const string NEWLINE = "\n";
    public const string AT = "@";
    public const string JSON_SUFFIX = ".json";
    public const string DATA_SUFFIX = ".dat";
    public const char BAD_CHARACTER = '\v';
    public const char NEWLINE_CHARACTER = '\n';

    const int Letters = 26;

    /// <summary>
    /// Can be called on null, which counts as empty; a text of spaces does not.
    /// </summary>
    public static bool IsEmpty(this string? text) => string.IsNullOrEmpty(text);

    public static string RemoveAllInstancesOfCharacter(this string text, char unwanted) => text.Replace($"{unwanted}", EMPTY);

    /// <summary>Shifts each ASCII letter through the alphabet of its own case.</summary>
    public static string ROT(this string value, int places) => string.Concat(value.Select(character =>
        char.IsAsciiLetter(character) ? (char)rotHelper(char.IsUpper(character) ? 'A' : 'a', character, places) : character));

    /// <summary>
    /// The remainder of a negative number is negative in C#, so 26 is added before the last
    /// remainder. For 'A' and -3 places: -3, then 23, which gives 'X'. Reducing places first keeps
    /// the sum from overflowing.
    /// </summary>
    public static int rotHelper(int first, int number, int places) =>
        first + ((number - first + places % Letters) % Letters + Letters) % Letters;
}
