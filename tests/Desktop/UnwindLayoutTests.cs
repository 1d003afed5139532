namespace Desktop.Tests;

/// <summary>The unwind information of the compiled image, laid out again in the order of the methods' code.</summary>
public sealed class UnwindLayoutTests
{
    [Fact]
    public void Each_piece_moves_whole_to_where_the_first_function_that_names_it_puts_it()
    {
        // Pieces of 8, 4 and 12 bytes at 0x1000, 0x1008 and 0x100c, and the last one at 0x1018, whose end is not known
        // and which stays. The functions name the third first, and two of them share it.
        var region = Enumerable.Range(0, 0x18).Select(i => (byte)i).ToArray();
        uint[] unwind = [0x100c, 0x1000, 0x100c, 0x1018, 0x1008];

        var (bytes, moved) = UnwindLayout.Order(region, 0x1000, unwind) ?? throw new InvalidOperationException("Nothing moved.");

        Assert.Equal([0x1000, 0x100c, 0x1000, 0x1018, 0x1014], moved);
        Assert.Equal(region.Length, bytes.Length);
        (uint From, uint To, int Length)[] pieces = [(0x100c, 0x1000, 12), (0x1000, 0x100c, 8), (0x1008, 0x1014, 4)];
        foreach (var (from, to, length) in pieces)
            Assert.Equal(region.AsSpan((int)(from - 0x1000), length), bytes.AsSpan((int)(to - 0x1000), length));

        // Laid out once, it is in order, and nothing is written again.
        Assert.Null(UnwindLayout.Order(bytes, 0x1000, moved));
    }
}
