using System.Diagnostics;
using System.Text.RegularExpressions;
using Bench.Figures;
using Microsoft.Diagnostics.Tracing;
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
/// the runtime's map of that code, which names the instances of generic types in full. A town of the release as it is,
/// with its image, then says which of the image's methods it takes beyond these (see <see cref="RunImageTown"/>).
/// </summary>
static partial class HotMethods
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
            var taken = RunImageTown(work.GetDirectories("town").Single());
            Console.WriteLine($"The same town with the image took {taken.Count} of its methods ({watch.Elapsed:m\\:ss}).");
            var inTutorial = RunTown(work.CreateSubdirectory("tutorial"), tutored: true);
            Console.WriteLine($"A town in the tutorial ran {inTutorial.Count} methods ({watch.Elapsed:m\\:ss}).");
            var played = soaks.Select(soak => soak.GetAwaiter().GetResult()).ToList();
            Console.WriteLine($"The soaks ran {string.Join(", ", played.Select(soak => soak.Names.Count))} methods ({watch.Elapsed:m\\:ss}).");

            var (launch, screens) = Lists(pastTutorial, taken, inTutorial, played.Select(soak => soak.Names));
            Directory.CreateDirectory(folder);
            File.WriteAllLines(Path.Combine(folder, LaunchList), launch);
            File.WriteAllLines(Path.Combine(folder, ScreensList), screens);
            var beyond = launch.Count - pastTutorial.Concat(inTutorial).Distinct().Count();
            Console.WriteLine($"{launch.Count} methods written to {LaunchList} ({beyond} of them for the image's town alone) and {screens.Count} to {ScreensList} in {folder}, in {watch.Elapsed:m\\:ss}.");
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
    /// The launch's list: the first town's methods, then those that the same town took from the image beyond them, then
    /// those that the town in the tutorial adds. The screens' list: what the soaks add to it, in their order, without
    /// what only they and their tools run. A method that the image's town took is named as one of the other runs named
    /// it, where one did, so that a generic method keeps the instance that the JIT compiled; one that no run compiled
    /// is named from the image's own words, unless it is generic, since those do not say over what.
    /// </summary>
    internal static (List<string> Launch, List<string> Screens) Lists(
        IEnumerable<string> pastTutorial,
        IEnumerable<TakenMethod> taken,
        IEnumerable<string> inTutorial,
        IEnumerable<IEnumerable<string>> soaks)
    {
        var (first, tutorial, played) = (pastTutorial.ToList(), inTutorial.ToList(), soaks.Select(names => names.ToList()).ToList());
        var named = new Dictionary<(string Type, string Method, int Parameters), List<string>>();
        var anyInstance = new HashSet<(string Type, string Method, int Parameters)>();
        foreach (var name in first.Concat(tutorial).Concat(played.SelectMany(names => names)))
        {
            if (KeyOf(name) is not { } key)
                continue;
            if (!named.TryGetValue(key, out var list))
                named[key] = list = [];
            list.Add(name);
            anyInstance.Add((Generic(key.Item1), key.Item2, key.Item3));
        }

        var seen = new HashSet<string>();
        var launch = first.Where(seen.Add).ToList();
        foreach (var method in taken)
        {
            // A method that a run named over other type arguments than the runtime's words give is left as that run
            // named it, since it is not sure which instance the words mean.
            var key = (method.Type, method.Method, method.Parameters.Length);
            var names = named.GetValueOrDefault(key)
                ?? (method.Generic || anyInstance.Contains((Generic(key.Type), key.Method, key.Length)) ? []
                    : [$"{method.Type}:{method.Method}({string.Join(',', method.Parameters)})"]);
            launch.AddRange(names.Where(seen.Add));
        }

        launch.AddRange(tutorial.Where(seen.Add));
        var screens = played.SelectMany(names => names).Where(name => !NotPlayers.Any(name.Contains)).Where(seen.Add).ToList();
        return (launch, screens);
    }

    /// <summary>A JIT's name's type, method without the arguments of a generic method, and number of parameters.</summary>
    static (string, string, int)? KeyOf(string name)
    {
        var colon = name.IndexOf(':');
        var open = name.IndexOf('(', colon + 1);
        if (colon <= 0 || open < 0 || !name.EndsWith(')'))
            return null;
        var method = name[(colon + 1)..open];
        if (method.IndexOf('[') is var bracket and > 0)
            method = method[..bracket];
        return (name[..colon], method, Split(name[(open + 1)..^1]).Count);
    }

    /// <summary>The generic type that a type's name is an instance of: the name without its arguments.</summary>
    static string Generic(string type) => type.IndexOf('[') is var at and > 0 && !type.EndsWith("[]", StringComparison.Ordinal) ? type[..at] : type;

    /// <summary>A list of types split at the commas that are not within brackets.</summary>
    static List<string> Split(string list)
    {
        var parts = new List<string>();
        var (depth, start) = (0, 0);
        for (var i = 0; i < list.Length; i++)
        {
            if (list[i] is '[' or '<' or '(')
                depth++;
            else if (list[i] is ']' or '>' or ')')
                depth--;
            else if (list[i] == ',' && depth == 0)
            {
                parts.Add(list[start..i]);
                start = i + 1;
            }
        }

        if (list.Trim().Length > 0)
            parts.Add(list[start..]);
        return parts;
    }

    /// <summary>A method that the image's town took from the image, with its type and parameters as the JIT names them.</summary>
    internal sealed record TakenMethod(string Type, string Method, string[] Parameters, bool Generic)
    {
        /// <summary>
        /// From the runtime's words: the type ("Namespace.Type`1[System.Int32]"), the method and its signature
        /// ("instance void  (int32,value class System.ReadOnlySpan`1&lt;wchar&gt;,class System.String&amp;)").
        /// </summary>
        public static TakenMethod? Of(string type, string method, string signature)
        {
            var (open, close) = (signature.IndexOf('('), signature.LastIndexOf(')'));
            if (open < 0 || close < open)
                return null;
            var generic = signature[..open].Split(' ').Contains("generic");
            return new TakenMethod(PrimitiveNames.OfArguments(type), method,
                [.. Split(signature[(open + 1)..close]).Select(Parameter)], generic);
        }

        static string Parameter(string text)
        {
            var type = text.Trim();
            if (type.EndsWith('&'))
                return "byref";
            if (type.EndsWith('*') || type.StartsWith("fnptr", StringComparison.Ordinal))
                return "ptr";
            foreach (var word in (string[])["value class ", "class "])
            {
                if (type.StartsWith(word, StringComparison.Ordinal))
                    type = type[word.Length..];
            }

            return type switch
            {
                "bool" => "bool",
                "wchar" => "char",
                "int8" => "sbyte",
                "unsigned int8" => "byte",
                "int16" => "short",
                "unsigned int16" => "ushort",
                "int32" => "int",
                "unsigned int32" => "uint",
                "int64" => "long",
                "unsigned int64" => "ulong",
                "float32" => "float",
                "float64" => "double",
                "int" or "native int" => "nint",
                "unsigned int" or "native unsigned int" => "nuint",
                _ => type.Replace('<', '[').Replace('>', ']'),
            };
        }

    }


    /// <summary>
    /// The methods whose code a release's town takes from its image, in the order in which it first takes them, by the
    /// runtime's events. Where the code comes from the image, the runtime runs some managed code that a run left to the
    /// JIT never does (it reads the names of the image's assemblies, for one), and the pools' threads meet where the
    /// JIT's runs, slower, did not: the image laid these out among the screens' methods, where each held 64 kB of code of
    /// its own in every town, since the system maps that much of a file around each page that is read, and the pages of
    /// the extents of the code around its own.
    /// </summary>
    static List<TakenMethod> RunImageTown(DirectoryInfo data)
    {
        var trace = Path.Combine(data.FullName, "image.nettrace");
        Launch.RunGame(data.FullName, InTown,
        [
            ("TIDEHAVEN_PRESENTER", "raster"),
            ("DOTNET_EnableEventPipe", "1"), ("DOTNET_EventPipeRundown", "0"), ("DOTNET_EventPipeOutputPath", trace),
            // The runtime's events of what it takes from the image, at their most verbose, where they are written.
            ("DOTNET_EventPipeConfig", "Microsoft-Windows-DotNETRuntime:0x2000000000:5"),
        ]);
        var taken = new List<TakenMethod>();
        using (var source = new EventPipeEventSource(trace))
        {
            source.Clr.MethodR2RGetEntryPoint += entry =>
            {
                if (TakenMethod.Of(entry.MethodNamespace, entry.MethodName, entry.MethodSignature) is { } method)
                    taken.Add(method);
            };
            source.Process();
        }

        return taken;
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
