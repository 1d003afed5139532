namespace Engine.Core;

/// <summary>
/// Screen space: origin bottom left, y up, in design units. It is at least the design size and grows along one axis
/// to match the window's shape, so positions and pointer distances do not depend on the resolution.
/// </summary>
public static class Screen
{
    public const float DesignWidth = 1334;
    public const float DesignHeight = 750;
    public const float PixelsPerUnit = 100;

    public static IDisplay Display => App.Current.Host.Display;

    /// <summary>Device pixels to a screen unit.</summary>
    public static float Density => ScaleOf(Display.PixelSize);

    public static Vector2 Size
    {
        get
        {
            var pixels = Display.PixelSize;
            return new Vector2(Math.Max(pixels.Width, 1), Math.Max(pixels.Height, 1)) / ScaleOf(pixels);
        }
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;

    static float ScaleOf(Resolution pixels) =>
        Math.Min(Math.Max(pixels.Width, 1) / DesignWidth, Math.Max(pixels.Height, 1) / DesignHeight);
}
