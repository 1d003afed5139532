/*
 * Checks which array sizes Buffers lends, which returned arrays it keeps and that Trim drops them.
 * Identity decides whether an array was reused, since fresh ones look alike.
 */
using Engine.Collections;

namespace Engine.Tests.Collections;

public sealed class BuffersTests
{
    [Fact]
    public void A_buffer_given_back_on_a_thread_that_ends_is_lent_again_on_another()
    {
        var pool = new Buffers();
        byte[]? given = null;
        var reader = new Thread(() =>
        {
            given = pool.Rent(5000);
            pool.Return(given);
        });
        reader.Start();
        reader.Join();

        // Both 5000 and 6000 round up to 8192, so the same array serves both requests. Join
        // guarantees that the lending thread has ended before this one asks.
        Assert.Same(given, pool.Rent(6000));
    }

    [Theory]
    [InlineData(1, 1024)]
    [InlineData(1024, 1024)]
    [InlineData(1025, 2048)]
    [InlineData(100_000, 131_072)]
    [InlineData(1 << 20, 1 << 20)]
    [InlineData((1 << 20) + 1, (1 << 20) + 1)]
    public void A_buffer_is_of_the_smallest_size_kept_that_holds_the_length(int length, int size) =>
        Assert.Equal(size, new Buffers().Rent(length).Length);

    [Fact]
    public void It_keeps_two_of_a_size_and_none_of_what_it_did_not_lend_or_once_trimmed()
    {
        var pool = new Buffers();
        var lent = Enumerable.Range(0, 3).Select(_ => pool.Rent(4096)).ToList();
        lent.ForEach(buffer => pool.Return(buffer));
        pool.Return(new byte[3000]);
        pool.Return(new byte[(1 << 20) + 1]);
        // Of the three lent arrays one is dropped, and neither 3000 nor a length above 1 << 20 is
        // a kept size, leaving 8192 bytes.
        Assert.Equal(2 * 4096, pool.Holding);

        // Arrays compare by their items, and these are alike.
        bool Kept(byte[] buffer) => lent.Any(each => ReferenceEquals(each, buffer));
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Kept(pool.Rent(4096))));

        pool.Return(lent[0]);
        pool.Trim();
        Assert.Equal(0, pool.Holding);
        Assert.NotSame(lent[0], pool.Rent(4096));
    }
}
