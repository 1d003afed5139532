using System.Globalization;

namespace Game.Framework.Utilities.Texts;

/// <summary>Numbers as short texts.</summary>
public static class StringUtils
{
    /// <summary>With <paramref name="format"/>, 1500 reads "1.5K" and 2500000 "2.5M".</summary>
    public static string ConvertNumberToString(long value, bool format) => value switch
    {
        >= 1_000_000 when format => string.Create(CultureInfo.InvariantCulture, $"{value / 1000f / 1000f:0.0}M"),
        >= 1000 when format => string.Create(CultureInfo.InvariantCulture, $"{value / 1000f:0.0}K"),
        _ => value.ToString(CultureInfo.InvariantCulture),
    };
}
