using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The C library's allocator, which holds the pixels of pictures, Skia's work and SQLite's pages. GNU's keeps what is
/// freed inside its heaps for the blocks to come, and gives back to the system only what lies at a heap's end, so the
/// pixels of a scene that has gone would go on weighing on the game.
/// </summary>
static class NativeHeap
{
    /// <summary>The allocator's setting for the most heaps that its threads may have between them.</summary>
    const int MostHeaps = -8;

    /// <summary>Enough for the few threads that draw and read pictures at once not to wait on each other.</summary>
    const int SharedHeaps = 4;

    static readonly Lazy<nint> Libc = new(() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0);

    static readonly Lazy<nint> Trim = new(() => Export("malloc_trim"));

    /// <summary>
    /// Has the threads share a few heaps. By default each thread that meets another in the allocator is given a heap of
    /// its own, up to eight for each core: the game's thirty-odd threads then each keep what they freed for themselves,
    /// some 4 MB in all that none of the others can use. The runtime's own threads have made six by the time the program
    /// starts, so no more are made and the game's threads share those seven. It must come before the game's threads are
    /// started; it does nothing where the C library is not GNU's.
    /// </summary>
    public static unsafe void ShareAmongThreads()
    {
        if (Export("mallopt") is not 0 and var set)
            ((delegate* unmanaged<int, int, int>)set)(MostHeaps, SharedHeaps);
    }

    /// <summary>
    /// Gives back to the system the whole pages that the heaps hold free. Tells whether there were any; it does nothing
    /// where the C library is not GNU's.
    /// </summary>
    public static unsafe bool GiveBack() => Trim.Value != 0 && ((delegate* unmanaged<nuint, int>)Trim.Value)(0) == 1;

    static nint Export(string name) => Libc.Value != 0 && NativeLibrary.TryGetExport(Libc.Value, name, out var found) ? found : 0;
}
