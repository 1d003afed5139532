namespace Server.Tests;

public sealed class TurnsTests
{
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    [Fact]
    public void Threads_that_never_had_it_are_served_in_the_order_they_asked_and_one_straight_back_goes_behind_them()
    {
        var turns = new Turns();
        var order = new List<string>();
        var held = turns.Take();

        var queued = new List<Thread>();
        foreach (var name in (string[])["first", "second", "third"])
        {
            var thread = new Thread(() =>
            {
                using (turns.Take())
                    order.Add(name);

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

    /// <summary>
    /// The peers have had the lock before, one after another in the order given, the last of them many times and long.
    /// Then they ask for it in the order given behind the one who holds it, and each asks again straight after each turn.
    /// </summary>
    [Theory]
    // A player who had it a while ago comes last behind four peers that flood, and goes first all the same.
    [InlineData("player f1 f2 f3 f4", "f1 f2 f3 f4 player", "player")]
    // A peer that has held it much and lately waits behind those who had it before, once each, and not for ever.
    [InlineData("a b c d flood", "flood a b c d", "a b c d flood")]
    public void The_turn_goes_to_whoever_has_gone_longest_without_it(string lastHad, string asking, string firstTurns)
    {
        const int Again = 30;
        var turns = new Turns();
        var order = new List<string>();
        var peers = asking.Split(' ');
        var (before, done, ask) = (Cues(peers), Cues(peers), Cues(peers));
        var threads = peers
            .Select(peer => new Thread(() =>
            {
                before[peer].Wait();
                for (var turn = 0; turn < (peer == lastHad.Split(' ')[^1] ? 20 : 1); turn++)
                {
                    using (turns.Take())
                        Thread.Sleep(1);
                }

                done[peer].Release();
                ask[peer].Wait();
                for (var turn = 0; turn <= Again; turn++)
                {
                    using (turns.Take())
                        order.Add(peer);
                }
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        foreach (var peer in lastHad.Split(' '))
        {
            before[peer].Release();
            Assert.True(done[peer].Wait(Bound));
        }

        var held = turns.Take();
        foreach (var (peer, index) in peers.Select((peer, index) => (peer, index)))
        {
            ask[peer].Release();
            Assert.True(SpinWait.SpinUntil(() => turns.Waiting == index + 1, Bound));
        }

        held.Dispose();
        Assert.All(threads, thread => Assert.True(thread.Join(Bound)));
        var expected = firstTurns.Split(' ');
        Assert.Equal(expected, order.Take(expected.Length));
        Assert.Equal(peers.Length * (Again + 1), order.Count);
    }

    static Dictionary<string, SemaphoreSlim> Cues(string[] peers) => peers.ToDictionary(peer => peer, _ => new SemaphoreSlim(0));

    [Fact]
    public void A_command_that_comes_while_the_server_opens_takes_its_turn_once_it_has_opened()
    {
        using var test = new TestServer();
        // Left open if they wait for each other, for it would wait for its opening when it is closed.
        var realm = new Realm(test.Options with { DataFolder = test.Options.DataFolder + "-opening" });
        using var held = new ManualResetEventSlim();
        realm.OpenWith(_ => held.Wait(Bound));
        realm.OpenWith(_ => { });

        // The second piece asks for the turn only once the first has given it up, after the command came.
        var command = new Thread(() =>
        {
            using (realm.Turn())
                realm.Run(_ => { });
        })
        { IsBackground = true };
        command.Start();
        Thread.Sleep(100);
        held.Set();
        Assert.True(command.Join(Bound), "The command and the opening waited for each other.");
        realm.Dispose();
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
