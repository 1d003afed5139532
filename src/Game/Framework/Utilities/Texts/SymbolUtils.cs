namespace Game.Framework.Utilities.Texts;

/// <summary>Lists of symbols joined by semicolons.</summary>
public static class SymbolUtils
{
    const char Separator = ';';

    public static string Add(string current, string symbol) => current + Separator + symbol;

    public static string[] Remove(string current, string symbol) => [.. current.Split(Separator).Where(part => part != symbol)];

    /// <summary>Also true when the symbol is only a piece of a longer one.</summary>
    public static bool Contains(string current, string symbol) => current.Contains(symbol, StringComparison.Ordinal);
}
