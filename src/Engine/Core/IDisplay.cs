namespace Engine.Core;

public readonly record struct Resolution(int Width, int Height);

/// <summary>The window, or what stands for it.</summary>
public interface IDisplay
{
    /// <summary>The size of the drawing surface in device pixels.</summary>
    Resolution PixelSize { get; }

    /// <summary>The sizes that the screen offers, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    bool FullScreen { get; }

    bool VSync { get; set; }

    int TargetFrameRate { get; set; }

    /// <summary>The share of the full resolution that is asked for, above 0 and up to 1. A display may draw finer.</summary>
    float RenderScale { get; set; }

    /// <summary>False where nobody ever looks at a frame, so that pictures need not be prepared.</summary>
    bool ShowsPixels { get; }

    void SetResolution(Resolution size, bool fullScreen);
}
