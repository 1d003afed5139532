using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// The tests that read what the process holds resident run one at a time, so as not to count each other's blocks.
/// </summary>
[CollectionDefinition(nameof(NativeHeapTests), DisableParallelization = true)]
public sealed class NativeHeapCollection;

[Collection(nameof(NativeHeapTests))]
public sealed class NativeHeapTests
{
    const int Block = 64 * 1024;

    [Fact]
    public void Pages_freed_inside_a_heap_go_back_to_the_system()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Blocks too small for mappings of their own, freed between others that stay, as pixels are between a scene's.
        var blocks = Enumerable.Range(0, 128).Select(_ => Marshal.AllocHGlobal(Block)).ToList();
        foreach (var block in blocks)
            Marshal.Copy(new byte[Block], 0, block, Block);
        var (freed, kept) = (blocks.Where((_, index) => index % 8 != 7).ToList(), blocks.Where((_, index) => index % 8 == 7));
        freed.ForEach(Marshal.FreeHGlobal);

        var before = ResidentKilobytes();
        Assert.True(NativeHeap.GiveBack());
        var givenBack = before - ResidentKilobytes();
        foreach (var block in kept)
            Marshal.FreeHGlobal(block);

        Assert.InRange(givenBack, freed.Count * Block / 1024 / 2, long.MaxValue);
    }

    [Fact]
    public void A_large_block_goes_back_to_the_system_as_soon_as_it_is_freed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        NativeHeap.MapLargeBlocks();
        // A larger block freed first: left to itself, the allocator would then keep blocks up to its size inside the
        // heaps. The block is larger than the room that the other tests leave free in them, where it would be taken from.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(24 << 20));
        const int Large = 16 << 20;
        var large = Marshal.AllocHGlobal(Large);
        var after = Marshal.AllocHGlobal(Block);
        Marshal.Copy(new byte[Large], 0, large, Large);

        var before = ResidentKilobytes();
        Marshal.FreeHGlobal(large);
        var givenBack = before - ResidentKilobytes();
        Marshal.FreeHGlobal(after);

        Assert.InRange(givenBack, Large / 1024 * 3 / 4, long.MaxValue);
    }

    static long ResidentKilobytes() =>
        long.Parse(File.ReadLines("/proc/self/status").Single(line => line.StartsWith("RssAnon:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}

[Collection(nameof(NativeHeapTests))]
public sealed class HeapWatchTests
{
    /// <summary>
    /// What the heaps hold free at each look, and whether their pages go back then, for a growth of 100. What was free at a
    /// give-back is what the next is weighed from, since what is freed before the next look is resident too.
    /// </summary>
    public static TheoryData<(long Free, bool Due)[]> Looks => new()
    {
        // Freed a little at a time, until it comes to enough; then again from what was free at the give-back.
        new[] { (500L, false), (550L, false), (599L, false), (600L, true), (640L, false), (700L, true), (760L, false), (800L, true) },
        // Blocks taken again and freed: weighed against the lowest, not the last, since the freed ones are resident again.
        new[] { (500L, false), (300L, false), (350L, false), (400L, true) },
        // Steady, or only taken: never.
        new[] { (500L, false), (500L, false), (420L, false), (480L, false), (510L, false) },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_pages_go_back_once_the_heaps_hold_enough_more_free_than_at_their_lowest((long Free, bool Due)[] looks)
    {
        var watch = new HeapWatch(growth: 100);
        var due = new List<bool>();
        foreach (var (free, _) in looks)
        {
            due.Add(watch.Due(free));
            if (due[^1])
                watch.GivenBack(free);
        }

        Assert.Equal(looks.Select(look => look.Due), due);
    }

    [Fact]
    public void What_is_freed_is_counted_as_held_free()
    {
        if (!OperatingSystem.IsLinux())
            return;

        const int Block = 64 * 1024;
        var blocks = Enumerable.Range(0, 64).Select(_ => Marshal.AllocHGlobal(Block)).ToList();
        var kept = Marshal.AllocHGlobal(Block);
        var before = NativeHeap.HeldFree();
        blocks.ForEach(Marshal.FreeHGlobal);
        var after = NativeHeap.HeldFree();
        Marshal.FreeHGlobal(kept);

        Assert.NotNull(before);
        Assert.InRange(after!.Value - before!.Value, blocks.Count * Block / 2, long.MaxValue);
    }
}
