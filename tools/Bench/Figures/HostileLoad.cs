using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Common.Wire;
using Google.Protobuf;
using Server;

namespace Bench.Figures;

/// <summary>
/// Many players on one local server, each acting every half second: how their answers bear a few hostile programs on
/// the same machine, and how many of them the server holds before the slowest answers pass 50 ms. Everything goes to
/// loopback, and every loop ends by itself.
/// </summary>
static class HostileLoad
{
    const int FairPlayers = 16;
    const int Hostiles = 4;
    const int Turns = 3;
    const int Step = 64;
    const double Fast = 50;
    const int MaxBatches = 10_000;

    static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(500);
    static readonly TimeSpan Phase = TimeSpan.FromSeconds(4);

    public static IEnumerable<Result> Measure()
    {
        // Passwords cost what they cost a player.
        using var game = Journey.Prepare(options => options with { PasswordRounds = 600_000 });
        var server = game.Server;
        var players = Enumerable.Range(0, FairPlayers + Turns * Hostiles + 7 * Step).Select(_ => new Player(server)).ToList();

        Play(players[..FairPlayers]);
        var (quiet, hostile) = (new List<double>(), new List<double>());
        for (var turn = 0; turn < Turns; turn++)
        {
            quiet.AddRange(Play(players[..FairPlayers]));
            var vandals = players[(FairPlayers + turn * Hostiles)..(FairPlayers + (turn + 1) * Hostiles)];
            using (new Attack(server, vandals))
                hostile.AddRange(Play(players[..FairPlayers]));
        }

        var (under, alone) = (new Samples(hostile), new Samples(quiet));
        var ratio = Result.Ratio("99th percentile, 4 never read and 4 guess / none", under.Percentile(99), alone.Percentile(99), "ms", budget: 3);
        yield return ratio with { Detail = $"{ratio.Detail}, medians {under.Median:F2} / {alone.Median:F2}" };

        // The hostile ones have been dropped; the rest are fresh players.
        var fresh = players.Where(player => player.IsOpen).ToList();
        var (held, steps) = (0, new List<string>());
        for (var count = 16; count <= fresh.Count; count = count < Step ? count * 2 : count + Step)
        {
            var times = new Samples(Play(fresh[..count]));
            steps.Add($"{count}: {times.Percentile(99):F0}");
            if (times.Percentile(99) >= Fast)
                break;
            held = count;
        }

        yield return new Result("players held under 50 ms at the 99th percentile", held, 300, "", AtLeast: true)
        {
            Detail = $"each acting every {Beat.TotalMilliseconds:0} ms; 99th percentiles {string.Join(", ", steps)} ms",
        };
        players.ForEach(player => player.Dispose());
    }

    /// <summary>
    /// Every player asks for their summary once a beat, for one phase, each on a thread of its own as a client reads; the
    /// answers' times in milliseconds.
    /// </summary>
    static List<double> Play(List<Player> players)
    {
        var until = Stopwatch.GetTimestamp() + (long)(Phase.TotalSeconds * Stopwatch.Frequency);
        var times = players.Select(_ => new List<double>()).ToArray();
        var threads = players
            .Select((player, index) => new Thread(() => times[index] = player.Act(index * Beat / players.Count, until)))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return [.. times.SelectMany(taken => taken)];
    }

    sealed class Player : IDisposable
    {
        readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, ReceiveTimeout = 10_000, SendTimeout = 2000 };
        readonly NetworkStream link;
        readonly int id;

        public Player(LocalServer server)
        {
            id = server.PrepareNewcomer($"Sailor {server.PlayerIds.Count}");
            socket.Connect(IPAddress.Loopback, server.GamePort);
            link = new NetworkStream(socket, ownsSocket: true);
            var (username, session) = ServerLogin.OpenSession(server, id);
            foreach (var step in (string[])["b", "c"])
                Ask(ProtoCmd.Create("A", step, id).With("id", username).With("d0", session));
        }

        public bool IsOpen { get; private set; } = true;

        public byte[] Visit(int host) =>
            ProtoCmd.Create(SocialExtension.Code, SocialExtension.VisitFarm, id).With("id", host).ToByteArray();

        public List<double> Act(TimeSpan offset, long until)
        {
            var times = new List<double>();
            Thread.Sleep(offset);
            var request = ProtoCmd.Create(WorldMapExtension.Code, WorldMapExtension.Summary, id);
            for (var beat = Stopwatch.GetTimestamp(); beat < until; beat += (long)(Beat.TotalSeconds * Stopwatch.Frequency))
            {
                var start = Stopwatch.GetTimestamp();
                Ask(request);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                var rest = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), beat) + Beat;
                if (rest > TimeSpan.Zero)
                    Thread.Sleep(rest);
            }

            return times;
        }

        /// <summary>Sends without reading until the server hangs up, or the time is over, and then hangs up itself.</summary>
        public void Flood(int host, CancellationToken over)
        {
            var batch = Enumerable.Repeat(Visit(host), 50).SelectMany(bytes => bytes).ToArray();
            try
            {
                for (var sent = 0; sent < MaxBatches && !over.IsCancellationRequested; sent++)
                    link.Write(batch);
            }
            catch (IOException)
            {
                // The server hung up, as it should.
            }

            // What it sent and the server has not yet read is the server's to drop, not to answer.
            IsOpen = false;
            link.Dispose();
        }

        public void Dispose() => link.Dispose();

        void Ask(ProtoCmd request)
        {
            link.Write(request.ToByteArray());
            var header = new byte[Frame.BuffOffset];
            byte[] body;
            do
            {
                link.ReadExactly(header);
                link.ReadExactly(body = new byte[Frame.BodyLength(header)]);
            }
            while (!ProtoCmd.Parser.ParseFrom(body).Is(request.Extension, request.Action));
        }
    }

    /// <summary>Four players who never read, and four callers who try passwords, until it is disposed.</summary>
    sealed class Attack : IDisposable
    {
        const int MaxGuesses = 2000;

        readonly CancellationTokenSource over = new();
        readonly Task[] attackers;

        public Attack(LocalServer server, List<Player> vandals)
        {
            var host = server.PlayerIds[0];
            var flooding = vandals.Select(vandal => Task.Run(() => vandal.Flood(host, over.Token)));
            var guessing = Enumerable.Range(0, Hostiles).Select(caller => Task.Run(() => Guess(server, caller, over.Token)));
            attackers = [.. flooding, .. guessing];
        }

        public void Dispose()
        {
            over.Cancel();
            Task.WaitAll(attackers);
            over.Dispose();
        }

        static async Task Guess(LocalServer server, int caller, CancellationToken over)
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            for (var guess = 0; guess < MaxGuesses && !over.IsCancellationRequested; guess++)
            {
                var form = new FormUrlEncodedContent(new Dictionary<string, string>
                {
                    ["email"] = $"caller{caller}@reef.test",
                    ["password"] = $"guess {guess}",
                });
                try
                {
                    using var answer = await http.PostAsync($"{server.RouterAddress}/portal/signin/email", form, over);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
            }
        }
    }
}
