/*
 * Converts between a Resolution and its preference text. Format and GetResolution must agree on
 * the "x" and on width coming first.
 */
using System.Globalization;
using Engine.Services;

namespace Game.Startup.Graphics;

/// <summary>The chosen screen size, stored as a text such as "1920x1080".</summary>
public static class GameResolutionSaving
{
    const string Key = "resolution";

    public static string Format(Resolution size) => $"{size.Width}x{size.Height}";

    public static void SaveResolution(string value) => Preferences.SetString(Key, value);

    public static string GetResolutionString() => Preferences.GetString(Key);

    public static bool HasResolution() => Preferences.HasKey(Key);

    /// <summary>
    /// Call HasResolution first. "1920x1080" splits into exactly two parts; any other count throws,
    /// and so does a part that is no integer.
    /// </summary>
    public static Resolution GetResolution() => GetResolutionString().Split('x') is [var width, var height]
        ? new Resolution(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
        : throw new FormatException($"The stored resolution '{GetResolutionString()}' is no width and height.");
}
