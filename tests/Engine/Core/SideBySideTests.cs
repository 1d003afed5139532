/*
 * Runs SideBySide.For with real steps and checks that each index runs exactly once, that a
 * positive limit on threads is kept, and that exceptions thrown by steps reach the caller in one
 * AggregateException.
 */
namespace Engine.Tests.Core;

public sealed class SideBySideTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(257, 0)]
    [InlineData(64, 1)]
    [InlineData(64, 4)]
    public void Every_index_runs_once_on_no_more_threads_than_asked(int count, int most)
    {
        var runs = new int[count];
        var threads = new HashSet<int>();
        SideBySide.For(count, index =>
        {
            Interlocked.Increment(ref runs[index]);
            lock (threads)
                threads.Add(Environment.CurrentManagedThreadId);
            // The spin keeps a step busy for a moment, so that other threads have time to join in
            // and one too many would show.
            Thread.SpinWait(2000);
        }, most);

        Assert.All(runs, run => Assert.Equal(1, run));
        if (most > 0)
            Assert.InRange(threads.Count, count == 0 ? 0 : 1, most);
    }

    [Fact]
    public void Failures_are_thrown_together_and_stop_the_steps_not_yet_begun()
    {
        var ran = 0;
        var thrown = Assert.Throws<AggregateException>(() => SideBySide.For(10_000, index =>
        {
            Interlocked.Increment(ref ran);
            if (index % 7 == 3)
                throw new InvalidDataException($"step {index}");
        }));

        Assert.NotEmpty(thrown.InnerExceptions);
        Assert.All(thrown.InnerExceptions, fault => Assert.IsType<InvalidDataException>(fault));
        // Steps 3, 10, 17 and so on throw, so a loop that carried on regardless would bring this
        // to 10,000.
        Assert.True(ran < 10_000, $"{ran} steps ran after the first failure");

        // On the caller's thread alone as well.
        var single = Assert.Throws<AggregateException>(() => SideBySide.For(5, index => throw new InvalidOperationException(), most: 1));
        Assert.Single(single.InnerExceptions);
    }
}
