using System.Diagnostics;
using Game.Startup;
using Game.Town.Root;
using Server;

namespace Bench.Figures;

/// <summary>The real program, launched by a returning player, against <see cref="BareProgram"/>.</summary>
static class Launch
{
    const int Rounds = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan StayInTown = TimeSpan.FromSeconds(3);

    public static IEnumerable<Result> Measure()
    {
        var data = Directory.CreateTempSubdirectory("bench-");
        try
        {
            PlayOnce(data.FullName);
            RunGame(data.FullName);
            var runs = Enumerable.Range(0, Rounds).Select(_ => (Game: RunGame(data.FullName), Bare: RunBare())).ToList();
            return
            [
                Compare("warm, until the town takes clicks / bare program", run => run.Milliseconds, "ms", budget: 3),
                Compare("peak memory in town / bare program", run => run.Megabytes, "MB", budget: 2),
            ];

            Result Compare(string name, Func<Run, double> read, string unit, double budget) => Result.Ratio(
                name,
                new Samples(runs.Select(pair => read(pair.Game))).Median,
                new Samples(runs.Select(pair => read(pair.Bare))).Median,
                unit,
                budget);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Leaves an account, its key and the downloaded content in the data folder.</summary>
    static void PlayOnce(string data)
    {
        var options = new ServerOptions { DataFolder = Path.Combine(data, "server"), ContentFolder = Repository.Content, TutorsNewcomers = false };
        using var server = LocalServer.Start(options);
        server.PrepareNewcomer(Journey.Nickname);
        using var game = new Driver(new Stage(Path.Combine(data, "client"), new SteppedClock(DateTimeOffset.UtcNow)));
        Launcher.Launch(Repository.Content, server.RouterAddress);
        game.Click("LoginScene/Portal").WaitFor("Hud/Bag");
    }

    static Run RunGame(string data)
    {
        var log = Path.Combine(data, "client", "log.txt");
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        using var game = ChildProcess.Tidehaven(Environment.GetEnvironmentVariable("DISPLAY"), ["--data", data]);
        while (!Read(log).Contains(GameRoom.BuiltNote))
        {
            if (game.HasExited || watch.Elapsed > Patience)
                throw new InvalidOperationException($"The town never came:\n{Read(log)}");
            Thread.Sleep(5);
        }

        var milliseconds = watch.Elapsed.TotalMilliseconds;
        Thread.Sleep(StayInTown);
        var peak = PeakOf(game);
        game.Terminate();
        return new Run(milliseconds, peak);
    }

    static Run RunBare()
    {
        var watch = Stopwatch.StartNew();
        using var bare = new ChildProcess("dotnet", [typeof(Launch).Assembly.Location, BareProgram.Option]);
        bare.ReadLine();
        return new Run(watch.Elapsed.TotalMilliseconds, PeakOf(bare));
    }

    static double PeakOf(ChildProcess child)
    {
        using var process = Process.GetProcessById(child.Id);
        return process.PeakWorkingSet64 / 1e6;
    }

    static string Read(string log)
    {
        if (!File.Exists(log))
            return "";
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    readonly record struct Run(double Milliseconds, double Megabytes);
}
