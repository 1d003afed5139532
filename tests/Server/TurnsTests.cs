namespace Server.Tests;

public sealed class TurnsTests
{
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    [Fact]
    public void Once_they_have_waited_their_patience_the_turn_goes_in_the_order_it_was_asked_for()
    {
        var turns = new Turns(TimeSpan.Zero);
        var order = new List<string>();
        var held = turns.Take();

        var queued = new List<Thread>();
        foreach (var name in (string[])["first", "second", "third"])
        {
            var thread = new Thread(() =>
            {
                using (turns.Take())
                    order.Add(name);

                // Straight back in line: it comes after everyone who was already waiting.
                if (name == "first")
                {
                    using (turns.Take())
                        order.Add("first again");
                }
            });
            thread.Start();
            queued.Add(thread);
            Assert.True(SpinWait.SpinUntil(() => turns.Waiting == queued.Count, Bound));
        }

        held.Dispose();
        Assert.All(queued, thread => Assert.True(thread.Join(Bound)));
        Assert.Equal(["first", "second", "third", "first again"], order);
    }

    [Fact]
    public void Before_the_patience_is_over_whoever_asks_while_it_is_free_takes_it()
    {
        // The waiter, once woken, may rightly win the race for the free lock; a lock that always handed the turn to
        // the waiter would never let the asker in first, however often it is tried.
        var askerCameFirst = false;
        for (var attempt = 0; attempt < 20 && !askerCameFirst; attempt++)
        {
            var turns = new Turns(TimeSpan.FromMinutes(1));
            var held = turns.Take();
            var entered = new ManualResetEventSlim();
            var waiter = new Thread(() =>
            {
                using (turns.Take())
                    entered.Set();
            });
            waiter.Start();
            Assert.True(SpinWait.SpinUntil(() => turns.Waiting == 1, Bound));

            held.Dispose();
            using (turns.Take())
                askerCameFirst = !entered.IsSet;
            Assert.True(entered.Wait(Bound));
            Assert.True(waiter.Join(Bound));
        }

        Assert.True(askerCameFirst);
    }

    [Fact]
    public void The_holder_may_take_it_again_and_only_the_last_release_lets_the_next_in()
    {
        var turns = new Turns();
        var outer = turns.Take();
        var inner = turns.Take();
        var entered = new ManualResetEventSlim();
        var waiter = new Thread(() =>
        {
            using (turns.Take())
                entered.Set();
        });
        waiter.Start();
        Assert.True(SpinWait.SpinUntil(() => turns.Waiting == 1, Bound));

        inner.Dispose();
        Assert.False(entered.Wait(TimeSpan.FromMilliseconds(100)));
        outer.Dispose();
        Assert.True(entered.Wait(Bound));
        Assert.True(waiter.Join(Bound));
    }
}
