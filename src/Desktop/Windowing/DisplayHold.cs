using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// A connection of our own to the X server, held while the game closes its display and opens it again. A server that is
/// left without clients resets, and while it resets it refuses the next, so the display would not open a second time.
/// Elsewhere it holds nothing.
/// </summary>
sealed unsafe class DisplayHold : IDisposable
{
    static readonly Lazy<(nint Open, nint Close)> Xlib = new(() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
        && NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close)
            ? (open, close)
            : (0, 0));

    readonly nint display;

    DisplayHold(nint display) => this.display = display;

    /// <summary>Connects to the display that SDL's X11 driver uses, where that is the driver.</summary>
    public static DisplayHold Take()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || Xlib.Value.Open == 0)
            return new DisplayHold(0);
        return new DisplayHold(((delegate* unmanaged<byte*, nint>)Xlib.Value.Open)(null));
    }

    public void Dispose()
    {
        if (display != 0)
            _ = ((delegate* unmanaged<nint, int>)Xlib.Value.Close)(display);
    }
}
