/*
 * Divides by 1024 twice, then rounds to hundredths by scaling up and down by 100: 1,572,864 bytes
 * give "1.5 MB".
 */
using System.Globalization;

namespace Game.Framework.Utilities;

/// <summary>Download sizes in megabytes with two decimals.</summary>
public static class DataConverter
{
    public static float ConvertToMegaByteInt(long bytes) => MathF.Round(bytes / 1024f / 1024f * 100) / 100;

    public static string ConvertToMegaByte(long bytes) =>
        string.Create(CultureInfo.InvariantCulture, $"{ConvertToMegaByteInt(bytes)} MB");
}
