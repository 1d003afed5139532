/*
 * Times launches of the game in child processes and sets them against a bare program run by turns
 * with it. Measure first has PlayOnce fill a temporary data folder through an in-process server,
 * and every later launch reuses that folder. RunGame learns of progress only by polling the log
 * the game writes there, while RunBare waits for a line from its child. Both return a Run, whose
 * figures Measure reduces to medians and ratios. PlayOnce, RunGame, RunBare and Split also serve
 * the comparison with another build, so a change to them shifts those results too.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Desktop;
using Game.Startup;
using Game.Town.Root;
using Server;

namespace Bench.Figures;

/// <summary>The real program, launched by a returning player, against the floor (tools/Floor).</summary>
static partial class Launch
{
    /// <summary>
    /// Odd, so that the sorted floors have a true middle: 5 / 2 gives index 2, the third of five.
    /// </summary>
    const int Rounds = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan StayInTown = TimeSpan.FromSeconds(3);
    /// <summary>
    /// Must stay longer than AtRest, or RunGame has no closing stretch over which to read the
    /// processor.
    /// </summary>
    internal static readonly TimeSpan Settled = TimeSpan.FromSeconds(30);
    static readonly TimeSpan AtRest = TimeSpan.FromSeconds(10);

    public static IEnumerable<Result> Measure()
    {
        var data = Directory.CreateTempSubdirectory("bench-");
        try
        {
            PlayOnce(data.FullName);
            // The result is dropped: this launch only warms the folder, so that the rounds below
            // are all repeat launches.
            RunGame(data.FullName);
            // ToList runs the launches here, once and in turn. Left lazy, every later pass over
            // runs would launch all of them again.
            var runs = Enumerable.Range(0, Rounds).Select(_ => (Game: RunGame(data.FullName), Bare: RunBare())).ToList();
            var bare = new Samples(runs.Select(pair => pair.Bare.Milliseconds)).Median;
            var first = Enumerable.Range(0, Rounds).Select(_ => RunFirst(data.FullName)).ToList();
            // The town at rest is drawn in memory, and so is the floor that its memory is held against.
            (string, string?)[] inMemory = [("TIDEHAVEN_PRESENTER", "raster")];
            var settled = RunGame(data.FullName, Settled, inMemory, noteMemory: true);
            // Whole runs are sorted rather than their megabytes alone, so the split printed for
            // the floor belongs to the very run whose peak is used.
            var floors = Enumerable.Range(0, Rounds).Select(_ => RunBare(inMemory, noteMemory: true)).OrderBy(run => run.Megabytes).ToList();
            var bareInMemory = floors[floors.Count / 2];
            return
            [
                WithCompiled(Compare("warm, until the town takes clicks / bare program", run => run.Milliseconds, "ms", budget: 3), runs.Select(pair => pair.Game)),
                WithCompiled(
                    Result.Ratio(
                        "first launch after a build / bare program",
                        new Samples(first.Select(run => run.Milliseconds)).Median,
                        bare,
                        "ms",
                        budget: 4),
                    first),
                Compare("peak memory in town / bare program", run => run.Megabytes, "MB", budget: 2),
                WithSplit(
                    Result.Ratio(
                        $"peak memory after {Settled.TotalSeconds:0} s in town / bare program, drawn in memory",
                        settled.Megabytes,
                        bareInMemory.Megabytes,
                        "MB",
                        budget: 1.5),
                    settled,
                    bareInMemory),
                new Result("processor in a town at rest, drawn in memory", settled.Cores, 1, "cores")
                {
                    Detail = $"over the last {AtRest.TotalSeconds:0} s of {Settled.TotalSeconds:0}",
                },
            ];

            // Each side gets its own median over the rounds; the pairing only interleaves the
            // launches and no ratio is taken per round.
            Result Compare(string name, Func<Run, double> read, string unit, double budget) => Result.Ratio(
                name,
                new Samples(runs.Select(pair => read(pair.Game))).Median,
                new Samples(runs.Select(pair => read(pair.Bare))).Median,
                unit,
                budget);
        }
        finally
        {
            // Reached after a failed launch too. The results are fully built by then, since the
            // method returns a finished collection and does not yield.
            data.Delete(recursive: true);
        }
    }

    /// <summary>Adds what the JIT compiled during the launches, as their logs tell it.</summary>
    static Result WithCompiled(Result result, IEnumerable<Run> launches)
    {
        // Launches whose log never gave the counts are left out rather than taken as zero; if none
        // gave them, the result goes back unchanged.
        var counted = launches.Where(run => run.Compiled is not null).ToList();
        if (counted.Count == 0)
            return result;
        // The two medians are taken apart, so the printed pair need not come from one launch.
        var all = new Samples(counted.Select(run => (double)run.Compiled!.Value.All)).Median;
        var main = new Samples(counted.Select(run => (double)run.Compiled!.Value.OnMain)).Median;
        return result with { Detail = $"{result.Detail}, {all:F0} methods compiled, {main:F0} on the main thread" };
    }

    /// <summary>Adds where the memory of both lies, as each said when it was asked (<see cref="MemoryNote"/>).</summary>
    internal static Result WithSplit(Result result, Run game, Run bare) =>
        result with { Detail = $"{result.Detail}; game {Split(game.Memory)}, {game.Highest}; bare {Split(bare.Memory)}" };

    /// <summary>
    /// Zero for both Committed and Youngest is read as no collection having happened, so the text
    /// leaves out the collector's figures instead of printing zeros as if measured.
    /// </summary>
    internal static string Split(MemoryNote.Figures? memory) => memory is null
        ? "did not say where its memory lies"
        : memory is { Committed: 0, Youngest: 0 }
        ? string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{memory.Resident:F0} resident: {memory.Anonymous:F0} anonymous ({memory.Objects:F0} in objects, no collection yet), "
            + $"{memory.Files:F0} files, {memory.Shared:F0} shared")
        : string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{memory.Resident:F0} resident: {memory.Anonymous:F0} anonymous (collector {memory.Committed:F0} committed, "
            + $"{memory.Objects:F0} in objects, {memory.AfterCollection:F0} after the last collection, which began at "
            + $"{memory.Youngest:F0} young), {memory.Files:F0} files, {memory.Shared:F0} shared");

    /// <summary>Leaves an account, its key, the accepted terms and the downloaded content in the data folder.</summary>
    internal static void PlayOnce(string data)
    {
        var options = new ServerOptions { DataFolder = Path.Combine(data, "server"), ContentFolder = Repository.Content, TutorsNewcomers = false, EnrolsNewcomers = false };
        using var server = LocalServer.Start(options);
        server.PrepareNewcomer(Journey.Nickname);
        // The client folder made here is the one whose log RunGame reads. Being declared after the
        // server, the driver is disposed before it.
        using var game = new Driver(new Stage(Path.Combine(data, "client"), new SteppedClock(DateTimeOffset.UtcNow)));
        Launcher.Launch(Repository.Content, server.RouterAddress);
        game.Click("TosScene/Agree").Click("TosScene/Confirm").Click("LoginScene/Portal").WaitFor("Hud/Bag");
    }

    /// <summary>Until the town takes clicks; then it stays a while, and the processor is read over its last seconds.</summary>
    internal static Run RunGame(
        string data,
        TimeSpan? stay = null,
        (string, string?)[]? environment = null,
        string? program = null,
        bool noteMemory = false)
    {
        var log = Path.Combine(data, "client", "log.txt");
        // An old log would still hold the built note and end the wait below at once. Delete
        // accepts a missing file but not a missing folder, so PlayOnce has to come first.
        File.Delete(log);
        // Started before the child, so that starting the process and its runtime counts towards
        // the launch.
        var watch = Stopwatch.StartNew();
        using var game = program is null
            ? ChildProcess.Tidehaven(Environment.GetEnvironmentVariable("DISPLAY"), ["--data", data], environment ?? [])
            : new ChildProcess(
                "dotnet",
                [program, "--data", data],
                [("DISPLAY", Environment.GetEnvironmentVariable("DISPLAY")), ("WAYLAND_DISPLAY", null), .. environment ?? []]);
        using var sampler = noteMemory ? new ResidentSampler(game.Id) : null;
        // The log is read afresh about every 5 ms, so the time can come out late by roughly that
        // much.
        while (!Read(log).Contains(GameRoom.BuiltNote))
        {
            // A game that has exited or passed the 60 s limit fails the whole measurement, with
            // its log in the message.
            if (game.HasExited || watch.Elapsed > Patience)
                throw new InvalidOperationException($"The town never came:\n{Read(log)}");
            Thread.Sleep(5);
        }

        var milliseconds = watch.Elapsed.TotalMilliseconds;
        var stayed = stay ?? StayInTown;
        // Comes after the launch time is taken, so waiting for this line does not lengthen it. The
        // wait adds to the stay: without the line, a 3 s stay becomes about 6 s.
        var compiled = CompiledIn(log, stayed);
        // A stay of 30 s sleeps 20 s here and 10 s between the two processor readings. One of 3 s
        // is slept through here, leaving almost no interval, and Measure uses Cores from the
        // settled run alone.
        Thread.Sleep(stayed > AtRest ? stayed - AtRest : stayed);
        using var process = Process.GetProcessById(game.Id);
        var (busy, since) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        if (stayed > AtRest)
            Thread.Sleep(AtRest);
        // Drops what the Process object has cached, so that the second reading is current.
        process.Refresh();
        // Processor time over wall time: 2.5 s of work in 10 s gives 0.25, and several busy
        // threads can bring it above 1.
        var cores = (process.TotalProcessorTime - busy) / Stopwatch.GetElapsedTime(since);
        // Peak and highest sample are read while the game still runs, and before it is asked about
        // its memory, so that the work of answering cannot raise them.
        var peak = PeakOf(game);
        var highest = sampler?.Highest;
        var memory = noteMemory ? AskMemory(game, () => Read(log)) : null;
        game.Terminate();
        return new Run(milliseconds, peak, cores, compiled, memory, highest);
    }

    /// <summary>What the launch's log line says the JIT compiled, read within the time the game stays.</summary>
    static (int All, int OnMain)? CompiledIn(string log, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        // Looks at least once, however short the patience.
        do
        {
            if (LaunchCost().Match(Read(log)) is { Success: true } line)
                return (int.Parse(line.Groups[1].Value), int.Parse(line.Groups[2].Value));
            Thread.Sleep(5);
        }
        while (watch.Elapsed < patience);
        return null;
    }

    /// <summary>
    /// "1200 methods were compiled in 340 ms (75 of them" gives 1200 and 75. A line only partly
    /// written does not match yet and is read again on the next pass.
    /// </summary>
    [GeneratedRegex(@"(\d+) methods were compiled in \d+ ms \((\d+) of them")]
    private static partial Regex LaunchCost();

    /// <summary>
    /// The program as it is the first time after a build: a copy of it that the system has not run.
    /// </summary>
    static Run RunFirst(string data)
    {
        var copy = Directory.CreateTempSubdirectory("bench-build-");
        try
        {
            // Copying ends before RunGame starts its watch, so it is not timed. Only the program
            // is new; the data folder stays the warmed one.
            foreach (var file in Directory.EnumerateFiles(ChildProcess.GameFolder, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy.FullName, Path.GetRelativePath(ChildProcess.GameFolder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            return RunGame(data, program: Path.Combine(copy.FullName, "Tidehaven.dll"));
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <summary>The floor, published beside the tools.</summary>
    static string FloorProgram
    {
        get
        {
            // Relies on the output layout: from out/Bench/release, two parents up is out, which
            // gives out/Floor/release/Floor.dll.
            var own = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(own.Parent!.Parent!.FullName, "Floor", own.Name, "Floor.dll");
        }
    }

    internal static Run RunBare((string, string?)[]? environment = null, bool noteMemory = false)
    {
        var watch = Stopwatch.StartNew();
        using var bare = new ChildProcess("dotnet", [FloorProgram, ChildProcess.GameFolder], environment ?? []);
        // The first line the program prints marks it as ready and ends the timing.
        bare.ReadLine();
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        var peak = PeakOf(bare);
        // Processor and compiled methods are not measured for the floor; the 0 and null only fill
        // their places.
        return new Run(milliseconds, peak, 0, null, noteMemory ? AskMemory(bare, bare.ReadLine) : null);
    }

    /// <summary>Sends the signal at which a program says where its memory lies, and reads what it says.</summary>
    static MemoryNote.Figures? AskMemory(ChildProcess child, Func<string> said)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        // The end of kill means only that the signal was sent. The answer comes later, hence the
        // polling below, which gives up after 10 s or when the child exits.
        using (var signal = Process.Start("kill", [$"-{MemoryNote.Signal}", $"{child.Id}"]))
            signal.WaitForExit();
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(10) && !child.HasExited)
        {
            if (MemoryNote.Read(said()) is { } figures)
                return figures;
            Thread.Sleep(5);
        }

        return null;
    }

    /// <summary>
    /// Needs a running child, since GetProcessById throws for one that has ended. Megabytes are
    /// decimal: 250,000,000 bytes give 250.
    /// </summary>
    static double PeakOf(ChildProcess child)
    {
        using var process = Process.GetProcessById(child.Id);
        return process.PeakWorkingSet64 / 1e6;
    }

    static string Read(string log)
    {
        // The game creates its log some time after it starts, so a missing file counts as empty
        // and the callers keep polling.
        if (!File.Exists(log))
            return "";
        // Sharing for writing lets the log be opened while the game still holds it open to write.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Null in Compiled, Memory or Highest means not asked for or not learned, which the texts
    /// built from a Run must allow for.
    /// </summary>
    internal readonly record struct Run(
        double Milliseconds,
        double Megabytes,
        double Cores,
        (int All, int OnMain)? Compiled,
        MemoryNote.Figures? Memory = null,
        ResidentSampler.Sample? Highest = null);
}
