using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The C library's allocator, which holds the pixels of pictures, Skia's work and SQLite's pages. GNU's keeps what is
/// freed inside its heaps for the blocks to come, and gives back to the system only what lies at a heap's end, so the
/// pixels of a scene that has gone would go on weighing on the game.
/// </summary>
static class NativeHeap
{
    /// <summary>The allocator's setting for how much may lie free at a heap's end before it is given back.</summary>
    const int TrimThreshold = -1;

    /// <summary>The allocator's setting for the size from which a block is given a mapping of its own.</summary>
    const int MmapThreshold = -3;

    /// <summary>The allocator's setting for the most heaps that its threads may have between them.</summary>
    const int MostHeaps = -8;

    /// <summary>Enough for the few threads that draw and read pictures at once not to wait on each other.</summary>
    const int SharedHeaps = 4;

    /// <summary>
    /// What may lie free at a heap's end. The allocator's own figure starts as small, but grows to twice the largest
    /// block that it has given back, which the pictures of a scene soon make several megabytes in each heap.
    /// </summary>
    const int MostFreeAtEnd = 128 << 10;

    /// <summary>
    /// Blocks below the allocator's largest setting stay in the heaps, as the allocator comes to keep a picture's pixels
    /// anyway once one is freed; a mapping of their own would cost each one its pages' faults and clearing anew.
    /// </summary>
    const int OwnMappingFrom = 32 << 20;

    static readonly Lazy<nint> Libc = new(() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0);

    static readonly Lazy<nint> Trim = new(() => Export("malloc_trim"));

    /// <summary>
    /// Sets the allocator up for the game; it must come before the game's threads are started, and does nothing where
    /// the C library is not GNU's. By default each thread that meets another in the allocator is given a heap of its
    /// own, up to eight for each core, and keeps what it freed for itself; the runtime's own threads have made six
    /// before the program starts, and the game's threads share those. Each heap then gives back what lies free at its
    /// end once it passes <see cref="MostFreeAtEnd"/>.
    /// </summary>
    public static unsafe void Tune()
    {
        if (Export("mallopt") is not 0 and var set)
        {
            var mallopt = (delegate* unmanaged<int, int, int>)set;
            mallopt(MostHeaps, SharedHeaps);
            mallopt(MmapThreshold, OwnMappingFrom);
            mallopt(TrimThreshold, MostFreeAtEnd);
        }
    }

    /// <summary>
    /// Gives back to the system the whole pages that the heaps hold free. Tells whether there were any; it does nothing
    /// where the C library is not GNU's.
    /// </summary>
    public static unsafe bool GiveBack() => Trim.Value != 0 && ((delegate* unmanaged<nuint, int>)Trim.Value)(0) == 1;

    static nint Export(string name) => Libc.Value != 0 && NativeLibrary.TryGetExport(Libc.Value, name, out var found) ? found : 0;
}
