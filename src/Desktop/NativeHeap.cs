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

    /// <summary>The allocator's setting for the size from which a block is given a mapping of its own.</summary>
    const int MappedFrom = -3;

    /// <summary>
    /// Larger than the pixels of most pictures and than the blocks that the compiler works in: a town at rest takes none
    /// so large, and a launch some thirty, so a mapping each costs the processor nothing that shows.
    /// </summary>
    const int LargeBlock = 512 * 1024;

    /// <summary>The allocator's setting for the free room at a heap's end from which it gives the room back.</summary>
    const int TrimmedFrom = -1;

    /// <summary>The allocator's setting for the free room that a heap's end keeps when it gives back the rest.</summary>
    const int EndRoom = -2;

    /// <summary>Below the free room that a thread's heap ends in at rest, 70 to 130 kB.</summary>
    const int ShortEnd = 64 * 1024;

    // The C library and the two functions that are called again and again, looked up once, at the first call of any: the
    // first is made before the game's threads start.
    static readonly nint Libc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;

    static readonly nint Trim = Export("malloc_trim");

    static readonly nint Info = Export("mallinfo2");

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
    /// Gives a block of half a megabyte or more that the heaps have no room for a mapping of its own, which goes back
    /// to the system as soon as the block is freed, and keeps the free room at a heap's end that it gives back at once
    /// to 128 kB. By default the allocator raises the first to the largest such block freed so far, up to 32 MB, and
    /// the second to twice that: once the launch's large pictures were freed, the large blocks after them were taken
    /// inside the heaps, where what is freed between blocks that stay is held until the heaps are next given back. It
    /// must come before the game's threads are started; it does nothing where the C library is not GNU's.
    /// </summary>
    public static unsafe void MapLargeBlocks()
    {
        if (Export("mallopt") is not 0 and var set)
            ((delegate* unmanaged<int, int, int>)set)(MappedFrom, LargeBlock);
    }

    /// <summary>
    /// Has the free room at the end of each heap given back, down to nothing kept, as soon as a block of 64 kB or more is
    /// freed into it. The room at the end of a thread's heap never goes back otherwise: giving the heaps' free pages back
    /// reaches only the room between their blocks and at the end of the main heap, and by default the allocator gives
    /// back a thread's heap's end only from 128 kB and keeps 128 kB of it. It is for once the launch is over, since a
    /// heap whose end goes back grows again at each picture made; it does nothing where the C library is not GNU's.
    /// </summary>
    public static unsafe void KeepEndsShort()
    {
        if (Export("mallopt") is not 0 and var set)
        {
            ((delegate* unmanaged<int, int, int>)set)(TrimmedFrom, ShortEnd);
            ((delegate* unmanaged<int, int, int>)set)(EndRoom, 0);
        }
    }

    /// <summary>
    /// Gives back to the system the whole pages that the heaps hold free. Tells whether there were any; it does nothing
    /// where the C library is not GNU's.
    /// </summary>
    public static unsafe bool GiveBack() => Trim != 0 && ((delegate* unmanaged<nuint, int>)Trim)(0) == 1;

    /// <summary>
    /// The bytes that the heaps hold free, whether their pages are resident or were given back; null where the C library
    /// is not GNU's. It walks the lists of free blocks of every heap, so it is for once a second at most, not every frame.
    /// </summary>
    public static unsafe long? HeldFree() =>
        Info != 0 ? (long)((delegate* unmanaged<Totals>)Info)().Free : null;

    /// <summary>What the allocator counts of its heaps (glibc's <c>struct mallinfo2</c>), of which only the free bytes are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Totals
    {
        readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks;
        public readonly nuint Free;
        readonly nuint keepcost;
    }

    static nint Export(string name) => Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out var found) ? found : 0;
}

/// <summary>
/// When the heaps' free pages are given back at rest. What is freed between the changes of scenes (what the compiler
/// worked in, the recorded calls of pictures let go of, the buffers of threads that end) stays resident inside the
/// heaps, some 2 to 3 MB over a town's first half minute; looked at once a second, the bytes that they hold free tell
/// when 128 kB more lies there than at their lowest since the last give-back, which is when giving back is worth its
/// while: at half a megabyte, what a settled town freed some ten seconds in lay resident until twenty and more, some
/// 0.1 to 0.5 MB. The bytes free count the same whether their pages were given back or not, so what was free at the
/// give-back is where the lowest starts: what is freed after it, before the next look, is counted too. Blocks that are
/// taken again and freed make their pages resident again, which is why the lowest, not the last, is what it is weighed
/// against.
/// </summary>
public sealed class HeapWatch(long growth)
{
    /// <summary>What the heaps may hold free beyond their lowest before their pages go back.</summary>
    public const long Growth = 1 << 17;

    /// <summary>How often it looks, at rest.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    long least = long.MaxValue;

    public HeapWatch()
        : this(Growth)
    {
    }

    /// <summary>Tells, from what the heaps hold free now, whether their free pages should go back.</summary>
    public bool Due(long free)
    {
        least = Math.Min(least, free);
        return free - least >= growth;
    }

    /// <summary>After the pages went back, with what the heaps held free then (unknown where the allocator is not GNU's).</summary>
    public void GivenBack(long? free) => least = free ?? long.MaxValue;
}
