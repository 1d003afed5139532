using System.Diagnostics;
using Bench.Figures;
using Game.Startup;
using Server;

namespace Bench;

/// <summary>
/// Writes the two lists that the release's image is laid out by. HotMethods.txt holds every method that a launch to the
/// town and a minute there run, in the order in which they first run: the town of a player past the tutorial, then
/// what that of a player still in it runs beyond. ScreenMethods.txt holds what three seeded random players (a seasoned,
/// a tutored and an untutored account) run beyond the first list, as they open the screens that players open.
/// Every run leaves all its code to the JIT's first tier, which inlines nothing, so that each method that runs is
/// compiled, and named, once. The profile's writer makes each run's list from the JIT's summary of what it compiled and
/// the runtime's map of that code, which names the instances of generic types in full.
/// </summary>
static class HotMethods
{
    public const string Option = "--hot-methods";

    static readonly TimeSpan InTown = TimeSpan.FromSeconds(60);

    const int SoakActions = 4_000;

    /// <summary>
    /// The random players whose runs make the screens' list, in the order in which the list takes them: a seasoned
    /// player, a newcomer in the tutorial (as a seed divisible by 3 plays by default) and one past it.
    /// </summary>
    static readonly (int Seed, string[] Account)[] Soaks = [(1, ["--seasoned"]), (3, []), (2, ["--untutored"])];

    /// <summary>
    /// Code that the random players run and no player does: the soak and its harness, and the SVG reader, which the
    /// headless host uses where a release reads its recorded pictures and which the image holds only as far as the
    /// game's own code reaches it.
    /// </summary>
    static readonly string[] NotPlayers = ["Soak.", "Harness.", "Xunit.", "Svg.", "ShimSkiaSharp.", "ExCSS."];

    /// <summary>The first list.</summary>
    public const string LaunchList = "HotMethods.txt";

    /// <summary>The second list.</summary>
    public const string ScreensList = "ScreenMethods.txt";

    public static int Write(string folder)
    {
        var work = Directory.CreateTempSubdirectory("bench-hot-");
        using var display = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            ? new VirtualDisplay()
            : null;
        if (display is not null)
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        try
        {
            var watch = Stopwatch.StartNew();
            // The soaks take the longest and need no window: they play while the towns are run one after the other.
            var soaks = Soaks.Select(soak => Task.Run(() => RunSoak(work.CreateSubdirectory($"soak-{soak.Seed}"), soak.Seed, soak.Account))).ToList();
            var pastTutorial = RunTown(work.CreateSubdirectory("town"), tutored: false);
            Console.WriteLine($"A town past the tutorial ran {pastTutorial.Count} methods ({watch.Elapsed:m\\:ss}).");
            var inTutorial = RunTown(work.CreateSubdirectory("tutorial"), tutored: true);
            Console.WriteLine($"A town in the tutorial ran {inTutorial.Count} methods ({watch.Elapsed:m\\:ss}).");
            var played = soaks.Select(soak => soak.GetAwaiter().GetResult()).ToList();
            Console.WriteLine($"The soaks ran {string.Join(", ", played.Select(soak => soak.Names.Count))} methods ({watch.Elapsed:m\\:ss}).");

            var (launch, screens) = Lists(pastTutorial, inTutorial, played.Select(soak => soak.Names));
            Directory.CreateDirectory(folder);
            File.WriteAllLines(Path.Combine(folder, LaunchList), launch);
            File.WriteAllLines(Path.Combine(folder, ScreensList), screens);
            Console.WriteLine($"{launch.Count} methods written to {LaunchList} and {screens.Count} to {ScreensList} in {folder}, in {watch.Elapsed:m\\:ss}.");
            // A soak that found a fault ended early, and the screens that it did not reach are missing from the list.
            var failed = played.Where(soak => soak.Failure is not null).ToList();
            foreach (var soak in failed)
                Console.Error.WriteLine($"The soak of seed {soak.Seed} failed, and its list holds only what it ran until then:\n{soak.Failure}");
            return failed.Count == 0 ? 0 : 1;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The launch's list: the first town's methods, then those that the second adds. The screens' list: what the soaks
    /// add to it, in their order, without what only they and their tools run.
    /// </summary>
    internal static (List<string> Launch, List<string> Screens) Lists(
        IEnumerable<string> pastTutorial,
        IEnumerable<string> inTutorial,
        IEnumerable<IEnumerable<string>> soaks)
    {
        var seen = new HashSet<string>();
        var launch = pastTutorial.Concat(inTutorial).Where(seen.Add).ToList();
        var screens = soaks.SelectMany(names => names).Where(name => !NotPlayers.Any(name.Contains)).Where(seen.Add).ToList();
        return (launch, screens);
    }

    /// <summary>A launch into the town of a new data folder, and a minute there.</summary>
    static List<string> RunTown(DirectoryInfo data, bool tutored)
    {
        PlayOnce(data.FullName, tutored);
        var (summary, maps) = (Path.Combine(data.FullName, "jit.txt"), data.CreateSubdirectory("maps"));
        Launch.RunGame(data.FullName, InTown, [("TIDEHAVEN_PRESENTER", "raster"), .. JitNamesEverything(summary, maps)]);
        return Names(summary, maps, Path.Combine(data.FullName, "names.txt"));
    }

    /// <summary>Leaves an account that has accepted the terms and downloaded the content, in the tutorial or past it.</summary>
    static void PlayOnce(string data, bool tutored)
    {
        if (!tutored)
        {
            Launch.PlayOnce(data);
            return;
        }

        var options = new ServerOptions { DataFolder = Path.Combine(data, "server"), ContentFolder = Repository.Content, TutorsNewcomers = true, EnrolsNewcomers = false };
        using var server = LocalServer.Start(options);
        server.PrepareNewcomer(Journey.Nickname);
        using var game = new Driver(new Stage(Path.Combine(data, "client"), new SteppedClock(DateTimeOffset.UtcNow)));
        Launcher.Launch(Repository.Content, server.RouterAddress);
        // The tutorial's first board stands over the town.
        game.Click("TosScene/Agree").Click("TosScene/Confirm").Click("LoginScene/Portal").WaitFor("Board0/Name");
    }

    sealed record Soak(int Seed, List<string> Names, string? Failure);

    static Soak RunSoak(DirectoryInfo work, int seed, string[] account)
    {
        var (summary, maps) = (Path.Combine(work.FullName, "jit.txt"), work.CreateSubdirectory("maps"));
        var start = new ProcessStartInfo("dotnet", [SoakProgram, "--actions", $"{SoakActions}", "--seed", $"{seed}", .. account])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in JitNamesEverything(summary, maps))
            start.Environment[name] = value;
        using var soak = Process.Start(start)!;
        var errors = soak.StandardError.ReadToEndAsync();
        var said = soak.StandardOutput.ReadToEnd();
        soak.WaitForExit();
        if (soak.ExitCode != 0 && !File.Exists(summary))
            throw new InvalidOperationException($"The soak of seed {seed} did not run: {errors.GetAwaiter().GetResult()}{said}");
        return new Soak(seed, Names(summary, maps, Path.Combine(work.FullName, "names.txt")), soak.ExitCode == 0 ? null : said);
    }

    /// <summary>The soak, published beside the tools.</summary>
    static string SoakProgram
    {
        get
        {
            var own = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(own.Parent!.Parent!.FullName, "Soak", own.Name, "Soak.dll");
        }
    }

    /// <summary>All code left to the JIT's first tier, which says what it compiled, and the runtime's map of that code.</summary>
    static (string, string?)[] JitNamesEverything(string summary, DirectoryInfo maps) =>
    [
        ("DOTNET_ReadyToRun", "0"), ("DOTNET_TieredCompilation", "1"), ("DOTNET_TieredPGO", "0"),
        ("DOTNET_JitDisasmSummary", "1"), ("DOTNET_JitStdOutFile", summary),
        ("DOTNET_PerfMapEnabled", "3"), ("DOTNET_PerfMapJitDumpPath", maps.FullName),
    ];

    /// <summary>The run's methods, as the profile's writer names them.</summary>
    static List<string> Names(string summary, DirectoryInfo maps, string list)
    {
        var map = maps.GetFiles("perf-*.map").Single().FullName;
        using var writer = ChildProcess.Tool("Profile", "--names", summary, map, list);
        var said = writer.ReadToEnd();
        var (code, errors) = writer.WaitForExit();
        if (code != 0)
            throw new InvalidOperationException($"The profile's writer failed on {summary}: {said}{errors}");
        return [.. File.ReadLines(list)];
    }
}
