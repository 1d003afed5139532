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

    /// <summary>Far more requests than it takes to fill a peer's queue, and the most that a vandal sends.</summary>
    const int MaxBatches = 10_000;

    /// <summary>Each case's loop stops after this long at the latest, whatever it has achieved.</summary>
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(20);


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
            default:
                PilingUp();
                break;
        }
    }

    void NeverReading()
    {
        using var fair = test.Play();
        var vandals = Enumerable.Range(0, 4).Select(_ => test.Play()).ToList();
        var visit = vandals[0].Command(SocialExtension.Code, SocialExtension.VisitFarm).With("id", Coral).ToByteArray();
        vandals.ForEach(vandal => vandal.TakeInLittle());
        var flooding = vandals.Select(vandal => Task.Run(() => SendUntilCut(vandal, visit))).ToArray();

        var slowest = Latencies(fair, () => flooding.All(task => task.IsCompleted)).Max();

        Assert.True(Task.WaitAll(flooding, 3 * Bound), "A peer that never reads was never dropped.");
        Assert.True(slowest < TimeSpan.FromSeconds(1), $"A ping took {slowest.TotalMilliseconds:0} ms.");
        vandals.ForEach(vandal => vandal.Dispose());
    }

    void GuessingPasswords()
    {
        test.Relaunch(options => options with { PasswordRounds = 600_000 });
        const string Email = "marina@reef.test";
        Assert.Equal("ok", SignIn(Email, "coral").Text("result"));
        using var fair = test.Play();
        var oneHash = Stopwatch.StartNew();
        Rfc2898DeriveBytes.Pbkdf2("x", new byte[16], 600_000, HashAlgorithmName.SHA256, 32);
        var hashing = oneHash.Elapsed;

        // The account that is guessed at is shut for a while, even to the right password.
        foreach (var guess in Enumerable.Range(0, Attempts.FailuresPerAccount))
            Assert.Equal("100", SignIn(Email, $"guess {guess}").Text("error"));
        Assert.Equal("102", SignIn(Email, "coral").Text("error"));

        test.Clock.Advance(TimeSpan.FromMinutes(1));
        var answers = new ConcurrentBag<string>();
        var guessing = Enumerable.Range(0, 4)
            .Select(caller => Task.Run(() =>
            {
                for (var guess = 0; guess < 10; guess++)
                    answers.Add(SignIn($"caller{caller}@reef.test", $"guess {guess}").Text("error"));
            }))
            .ToArray();
        var pings = Latencies(fair, () => guessing.All(task => task.IsCompleted)).Order().ToList();

        // Behind the lock, a ping would wait for some hash or other nearly every time.
        Assert.True(Task.WaitAll(guessing, Bound));
        var typical = pings[pings.Count / 2];
        Assert.True(typical < hashing / 4, $"A ping took {typical.TotalMilliseconds:0} ms; one hash takes {hashing.TotalMilliseconds:0}.");
        Assert.Equal(40 - Attempts.TriesPerAddress, answers.Count(error => error == "102"));

        test.Clock.Advance(TimeSpan.FromMinutes(15));
        Assert.Equal("ok", SignIn(Email, "coral").Text("result"));
    }

    void HoldingPlaces()
    {
        test.Relaunch(options => options with { SignInTimeout = TimeSpan.FromSeconds(2), IdleTimeout = TimeSpan.FromSeconds(4) });
        var squatters = Enumerable.Range(0, GameSocket.MaxConnections).Select(_ => new TestClient(test.Server.GamePort)).ToList();
        using var newcomer = test.Play();
        using var silent = test.Play();
        using var stranger = new TestClient(test.Server.GamePort);

        // The player and the stranger ping, as the client does; only the player has shown a session.
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(6))
        {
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
        test.Server.Run(world =>
        {
            foreach (var id in Enumerable.Range(100_000, 10_000))
                world.Load(id).Nickname = $"Sailor {id}";
            return true;
        });
        using var client = test.Connect(test.Authenticate(test.SignInToPortal()));
        client.LogIn();

        var times = Enumerable.Range(0, 20).Select(_ =>
        {
            var watch = Stopwatch.StartNew();
            client.AssertRefused(Refusal.Bubble(2012), client.LoginCommand("g").With("nk", "SAILOR 109990"));
            return watch.Elapsed;
        }).Order().ToList();
        Assert.True(times[10] < TimeSpan.FromMilliseconds(10), $"A name took {times[10].TotalMilliseconds:0} ms to check.");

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
        int Visitors() => test.Server.Read(host.Id, player => player.Row("_summary")[$"d{(int)Server.Lobby.Activity.Visitor}"]);
        void Visit(TestClient visitor) => visitor.Ask(visitor.Command(SocialExtension.Code, SocialExtension.VisitFarm).With("id", host.Id));

        for (var visit = 0; visit < 50; visit++)
            Visit(friend);
        Visit(other);
        Assert.Equal(2, Visitors());

        test.Clock.Advance(TimeSpan.FromHours(12));
        Visit(friend);
        Visit(friend);
        Assert.Equal(3, Visitors());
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

    /// <summary>Sends the request again and again without reading, until the server hangs up or time runs out.</summary>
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
        var flooding = Task.Run(() => SendUntilCut(vandal, visit));

        // Long enough for thousands of visits to wait in the socket, each of which takes the server a while.
        Thread.Sleep(1000);
        var closing = Stopwatch.StartNew();
        test.Relaunch();
        Assert.True(closing.Elapsed < TimeSpan.FromSeconds(3), $"The server took {closing.Elapsed.TotalSeconds:0.0} s to stop.");
        Assert.True(Task.WaitAll([reading, flooding], Bound));
        vandal.Dispose();
    }

    static void SendUntilCut(TestClient vandal, byte[] request)
    {
        var batch = Enumerable.Repeat(request, 50).SelectMany(bytes => bytes).ToArray();
        var watch = Stopwatch.StartNew();
        try
        {
            for (var sent = 0; sent < MaxBatches && watch.Elapsed < Bound; sent++)
                vandal.Send(batch);
        }
        catch (IOException)
        {
        }
    }
}
