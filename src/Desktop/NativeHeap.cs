using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The C library's allocator, which holds the pixels of pictures, Skia's work and SQLite's pages. GNU's keeps what is
/// freed inside its heaps for the blocks to come, and gives back to the system only what lies at a heap's end, so the
/// pixels of a scene that has gone would go on weighing on the game.
/// </summary>
static class NativeHeap
{
    static readonly Lazy<nint> Trim = new(() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim) ? trim : 0);

    /// <summary>
    /// Gives back to the system the whole pages that the heaps hold free. Tells whether there were any; it does nothing
    /// where the C library is not GNU's.
    /// </summary>
    public static unsafe bool GiveBack() => Trim.Value != 0 && ((delegate* unmanaged<nuint, int>)Trim.Value)(0) == 1;
}
