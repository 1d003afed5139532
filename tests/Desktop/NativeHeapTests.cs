using System.Runtime.InteropServices;

namespace Desktop.Tests;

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

    static long ResidentKilobytes() =>
        long.Parse(File.ReadLines("/proc/self/status").Single(line => line.StartsWith("RssAnon:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}
