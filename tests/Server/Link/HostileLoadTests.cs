using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.Json;
using Google.Protobuf;
using Server.Accounts;
using Server.Link;

namespace Server.Tests.Link;

/// <summary>What one program on the machine can do to everyone else, and what it must not be able to.</summary>
public sealed class HostileLoadTests : IDisposable
{
    const int Coral = 102;

    /// <summary>Each case's loop stops after this long at the latest, whatever it has achieved; a busy machine is slow.</summary>
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(60);

    /// <summary>
    /// How long a peer may take in nothing: long enough that a server which waited for it while holding the world would
    /// keep a ping far beyond what even a busy machine takes for one.
    /// </summary>
    static readonly TimeSpan Stall = TimeSpan.FromSeconds(10);

    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("peers that never read what they are sent")]
    [InlineData("callers who try passwords")]
    [InlineData("sockets that never sign in or fall silent")]
    [InlineData("a flood of unknown commands")]
    [InlineData("a name chosen among ten thousand players")]
    [InlineData("a visitor who comes again and again")]
    [InlineData("a peer whose commands pile up")]
    [InlineData("a hundred players who say nothing")]
    public void Nobody_else_pays_for(string hostile)
    {
        switch (hostile)
        {
            case "peers that never read what they are sent":
                NeverReading();
                break;
            case "callers who try passwords":
                GuessingPasswords();
                break;
            case "sockets that never sign in or fall silent":
                HoldingPlaces();
                break;
            case "a flood of unknown commands":
                FloodingTheLog();
                break;
            case "a name chosen among ten thousand players":
                ChoosingAName();
                break;
            case "a visitor who comes again and again":
                VisitingAgain();
                break;
            case "a hundred players who say nothing":
                Waiting();
                break;
            default:
                PilingUp();
                break;
        }
    }

    void NeverReading()
    {
        test.Relaunch(options => options with { SendTimeout = Stall });
        using var fair = test.Play();
        var vandals = Enumerable.Range(0, 4).Select(_ => test.Play()).ToList();
        vandals.ForEach(vandal => vandal.TakeInLittle());
        var flooding = vandals
            .Select(vandal => vandal.Command(SocialExtension.Code, SocialExtension.VisitFarm).With("id", Coral).ToByteArray())
            .Select((visit, index) => Task.Run(() => SendUntilCut(vandals[index], visit)))
            .ToArray();

        var slowest = Latencies(fair, () => flooding.All(task => task.IsCompleted)).Max();

        Assert.True(Task.WaitAll(flooding, Bound) && flooding.All(task => task.Result), "A peer that never reads was never dropped.");
        Assert.True(slowest < Stall / 2, $"A ping took {slowest.TotalSeconds:0.0} s while the vandals' answers could not leave.");
        vandals.ForEach(vandal => vandal.Dispose());
    }

    void GuessingPasswords()
    {
        const int Rounds = 600_000;
        var lockedOut = TimeSpan.FromMilliseconds(300);
        test.Relaunch(options => options with { PasswordRounds = Rounds, LockedOutAnswerDelay = lockedOut });
        const string Email = "marina@reef.test";
        Assert.Equal("ok", SignIn(Email, "coral").Text("result"));
        using var fair = test.Play();

        // The account that is guessed at is shut for a while, even to the right password.
        foreach (var guess in Enumerable.Range(0, Attempts.FailuresPerAccount))
            Assert.Equal("100", SignIn(Email, $"guess {guess}").Text("error"));
        Assert.Equal("102", SignIn(Email, "coral").Text("error"));

        test.Clock.Advance(TimeSpan.FromMinutes(1));
        var answers = new ConcurrentBag<(string Error, TimeSpan Took)>();
        var guessing = Enumerable.Range(0, 4)
            .Select(caller => Task.Run(() =>
            {
                for (var guess = 0; guess < 10; guess++)
                {
                    var watch = Stopwatch.StartNew();
                    var error = SignIn($"caller{caller}@reef.test", $"guess {guess}").Text("error");
                    answers.Add((error, watch.Elapsed));
                }
            }))
            .ToArray();

        // What one hash takes while the machine is as busy as it is for the pings.
        var hashes = Task.Run(() =>
        {
            var times = new List<TimeSpan>();
            while (times.Count < 3 || !guessing.All(task => task.IsCompleted))
            {
                var hash = Stopwatch.StartNew();
                Rfc2898DeriveBytes.Pbkdf2("x", new byte[16], Rounds, HashAlgorithmName.SHA256, 32);
                times.Add(hash.Elapsed);
            }
            return times.Order().ToList();
        });
        var pings = Latencies(fair, () => guessing.All(task => task.IsCompleted)).Order().ToList();

        // Behind the lock, a ping would wait for some hash or other nearly every time.
        Assert.True(Task.WaitAll([.. guessing, hashes], Bound));
        var (typical, hashing) = (pings[pings.Count / 2], hashes.Result[hashes.Result.Count / 2]);
        Assert.True(typical < hashing / 4, $"A ping took {typical.TotalMilliseconds:0} ms; one hash takes {hashing.TotalMilliseconds:0}.");
        Assert.Equal(40 - Attempts.TriesPerAddress, answers.Count(answer => answer.Error == "102"));

        // However many callers hash at once, they take turns for one core, and one who goes on once refused waits.
        var attempts = test.Server.Run(world => world.Realm.Attempts);
        Assert.InRange(attempts.MostHashesAtOnce, 1, Attempts.HashesAtOnce);
        Assert.All(answers.Where(answer => answer.Error == "102"), answer => Assert.True(answer.Took > lockedOut * 0.9, $"{answer.Took}"));

        test.Clock.Advance(TimeSpan.FromMinutes(15));
        Assert.Equal("ok", SignIn(Email, "coral").Text("result"));
    }

    void HoldingPlaces()
    {
        // Far longer than a player takes to sign in or between pings, even on a busy machine.
        test.Relaunch(options => options with { SignInTimeout = TimeSpan.FromSeconds(4), IdleTimeout = TimeSpan.FromSeconds(8) });
        var squatters = Enumerable.Range(0, GameSocket.MaxConnections).Select(_ => new TestClient(test.Server.GamePort)).ToList();
        using var newcomer = test.Play();
        using var silent = test.Play();
        using var stranger = new TestClient(test.Server.GamePort);

        // The player and the stranger ping, as the client does; only the player has shown a session.
        var watch = Stopwatch.StartNew();
        while (test.Server.IsConnected(silent.Id) || squatters.Any(squatter => !squatter.IsClosed))
        {
            Assert.True(watch.Elapsed < Bound, "The places were held all along.");
            Assert.Empty(newcomer.Pushes());
            Chatter(stranger);
            Thread.Sleep(500);
        }

        Assert.Equal("C/a15", newcomer.Ask(newcomer.Command("C", "a15")).Code());
        var end = Assert.ThrowsAny<IOException>(() =>
        {
            // What it was answered comes first.
            for (var answer = 0; answer < 100; answer++)
                stranger.Receive();
        });
        Assert.False(end.InnerException is SocketException { SocketErrorCode: SocketError.TimedOut }, "The stranger stayed.");
        silent.AssertClosed();
        squatters.ForEach(squatter => squatter.AssertClosed());
        squatters.ForEach(squatter => squatter.Dispose());
    }

    /// <summary>Says something that the server answers, as a peer that has not signed in may.</summary>
    static void Chatter(TestClient stranger)
    {
        try
        {
            stranger.Send(stranger.Command("C", "b").ToByteArray());
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// A player who is not sending holds no thread of the server: each collection of garbage stops and walks every thread,
    /// and with one for each of some five hundred players it kept everyone waiting ten times as long.
    /// </summary>
    void Waiting()
    {
        const int Quiet = 100;
        var before = Process.GetCurrentProcess().Threads.Count;
        var quiet = Enumerable.Range(0, Quiet).Select(_ => test.Play()).ToList();
        using var fair = test.Play();
        Assert.Empty(fair.Pushes());
        var added = Process.GetCurrentProcess().Threads.Count - before;
        Assert.True(added < Quiet / 2, $"{Quiet} quiet players took {added} threads.");
        quiet.ForEach(player => player.Dispose());
    }

    void FloodingTheLog()
    {
        using var stranger = new TestClient(test.Server.GamePort);
        using var player = test.Play();
        stranger.Send([.. Enumerable.Range(0, 5000).SelectMany(_ => stranger.Command("?", "x").ToByteArray())]);
        for (var answered = 0; answered < 5000; answered++)
            stranger.Receive();
        player.AssertRefused(Refusal.NotFound, player.Command("O", "a").With("id", 999));

        Assert.Contains(test.Lines, line => line.Text.Contains("Refused O/a"));
        stranger.Dispose();
        WaitUntil(() => test.Lines.Any(line => line.Text.Contains("lines were left out")));
        Assert.InRange(test.Lines.Count(line => line.Text.Contains("is unknown")), 1, Connection.LinesPerPeriod);
    }

    void ChoosingAName()
    {
        // The same name is checked among ten thousand players and among one, in turns, so that both meet the same load.
        using var small = new TestServer();
        foreach (var (server, players) in new[] { (test, 10_000), (small, 1) })
        {
            server.Server.Run(world =>
            {
                foreach (var id in Enumerable.Range(110_000 - players, players))
                    world.Load(id).Nickname = $"Sailor {id}";
                return true;
            });
        }
        using var client = test.Connect(test.Authenticate(test.SignInToPortal()));
        using var alone = small.Connect(small.Authenticate(small.SignInToPortal()));
        client.LogIn();
        alone.LogIn();

        TimeSpan Check(TestClient asking)
        {
            var watch = Stopwatch.StartNew();
            asking.AssertRefused(Refusal.Bubble(2012), asking.LoginCommand("g").With("nk", "SAILOR 109999"));
            return watch.Elapsed;
        }
        var (amongMany, amongOne) = (new List<TimeSpan>(), new List<TimeSpan>());
        for (var round = 0; round < 21; round++)
        {
            amongMany.Add(Check(client));
            amongOne.Add(Check(alone));
        }

        // A look at every player would take a hundred times as long.
        var (many, one) = (amongMany.Order().ElementAt(10), amongOne.Order().ElementAt(10));
        Assert.True(many < 10 * one + TimeSpan.FromMilliseconds(5),
            $"A name took {many.TotalMilliseconds:0.0} ms to check among 10,000 players, {one.TotalMilliseconds:0.0} ms among one.");

        // A store kept from before the index has it made on the next launch.
        test.Server.Run(world =>
        {
            world.Database.Execute($"DELETE FROM names");
            return true;
        });
        test.Relaunch();
        using var again = test.Connect(client.Account);
        again.AssertRefused(Refusal.Bubble(2012), again.LoginCommand("g").With("nk", "sailor 100007"));
        Assert.Equal("Sailor", again.Ask(again.LoginCommand("g").With("nk", "Sailor")).Obj.StrDict["nk"]);
    }

    void VisitingAgain()
    {
        using var host = test.Play();
        using var friend = test.Play();
        using var other = test.Play();
        (int Count, int Lines) Visitors() => test.Server.Read(host.Id, player => (
            player.Row("_summary")[$"d{(int)Server.Lobby.Activity.Visitor}"],
            player.Rows(RecordKeys.FriendMessages).Count(line => line["tnd"] == friend.Id || line["tnd"] == other.Id)));
        void Visit(TestClient visitor) => visitor.Ask(visitor.Command(SocialExtension.Code, SocialExtension.VisitFarm).With("id", host.Id));

        // Each leaves one line in the host's message box too, which would otherwise fill up without end.
        for (var visit = 0; visit < 50; visit++)
            Visit(friend);
        Visit(other);
        Assert.Equal((2, 2), Visitors());

        test.Clock.Advance(TimeSpan.FromHours(12));
        Visit(friend);
        Visit(friend);
        Assert.Equal((3, 3), Visitors());
    }

    static void WaitUntil(Func<bool> isDone)
    {
        var watch = Stopwatch.StartNew();
        while (!isDone())
        {
            Assert.True(watch.Elapsed < Bound, "It never happened.");
            Thread.Sleep(20);
        }
    }

    JsonElement SignIn(string email, string password) =>
        test.PostForJson("/portal/signin/email", ("email", email), ("password", password));

    /// <summary>How long a fair player's pings take while the hostile ones are at work, for a bounded time.</summary>
    static List<TimeSpan> Latencies(TestClient fair, Func<bool> isOver)
    {
        var (times, watch) = (new List<TimeSpan>(), Stopwatch.StartNew());
        while (!isOver() && watch.Elapsed < Bound)
        {
            var ping = Stopwatch.StartNew();
            Assert.Empty(fair.Pushes());
            times.Add(ping.Elapsed);
            Thread.Sleep(20);
        }

        return times.Count > 0 ? times : [TimeSpan.Zero];
    }

    /// <summary>A peer that reads its answers but sends far more than the server can do is closed at once when it has to be.</summary>
    void PilingUp()
    {
        var vandal = test.Play();
        var visit = vandal.Command(SocialExtension.Code, SocialExtension.VisitFarm).With("id", Coral).ToByteArray();
        var reading = Task.Run(() =>
        {
            try
            {
                while (true)
                    vandal.Receive();
            }
            catch (IOException)
            {
                // The server has hung up.
            }
        });
        var sent = 0;
        var flooding = Task.Run(() => SendUntilCut(vandal, visit, () => Interlocked.Increment(ref sent)));

        // Tens of thousands of visits wait in the socket, which would take the server minutes to do one by one.
        WaitUntil(() => Volatile.Read(ref sent) >= 1000);
        var closing = Stopwatch.StartNew();
        test.Relaunch();
        Assert.True(closing.Elapsed < Bound / 3, $"The server took {closing.Elapsed.TotalSeconds:0.0} s to stop and start again.");
        Assert.True(Task.WaitAll([reading, flooding], Bound));
        vandal.Dispose();
    }

    /// <summary>Sends the request again and again, and tells whether the server hung up before time ran out.</summary>
    static bool SendUntilCut(TestClient vandal, byte[] request, Action? sent = null)
    {
        var batch = Enumerable.Repeat(request, 50).SelectMany(bytes => bytes).ToArray();
        var watch = Stopwatch.StartNew();
        try
        {
            while (watch.Elapsed < Bound)
            {
                vandal.Send(batch);
                sent?.Invoke();
            }
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
