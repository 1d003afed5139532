using System.Globalization;
using System.Text.RegularExpressions;

namespace Bench.Figures;

/// <summary>
/// The warm launch of this build against another's, such as one of the main branch, launched by turns with the bare
/// program so that the load of the machine weighs on all three alike. Each round's line gives the time of each step.
/// </summary>
static partial class LaunchAgainst
{
    /// <summary>The other build's Tidehaven.dll.</summary>
    public const string OtherSetting = "TIDEHAVEN_BENCH_AGAINST";

    public const string RoundsSetting = "TIDEHAVEN_BENCH_ROUNDS";

    /// <summary>Lines of the game's log that end the steps shown for each round, in the order they come.</summary>
    static readonly string[] Steps =
    [
        "pictures were recorded", "The scene IntroScene is loaded", "OnEnterPreloadScene", "Load Completed!", "Connect::",
        "The scene FarmScene is loaded", "The town is built",
    ];

    public static IEnumerable<Result> Measure()
    {
        var other = OtherBuild();
        var rounds = Rounds(9);
        var mine = Directory.CreateTempSubdirectory("bench-this-");
        var theirs = Directory.CreateTempSubdirectory("bench-other-");
        try
        {
            // The same account and downloads in both, each warmed by one launch.
            Launch.PlayOnce(mine.FullName);
            CopyAll(mine.FullName, theirs.FullName);
            Launch.RunGame(mine.FullName);
            Launch.RunGame(theirs.FullName, program: other);

            var (these, those, bare) = (new List<double>(), new List<double>(), new List<double>());
            for (var round = 0; round < rounds; round++)
            {
                // Each goes first every other round.
                if (round % 2 == 0)
                    these.Add(Launch.RunGame(mine.FullName).Milliseconds);
                those.Add(Launch.RunGame(theirs.FullName, program: other).Milliseconds);
                if (round % 2 == 1)
                    these.Add(Launch.RunGame(mine.FullName).Milliseconds);
                bare.Add(Launch.RunBare().Milliseconds);
                Console.Error.WriteLine(
                    $"round {round + 1}: this {these[^1]:F0} ms ({StepsOf(mine.FullName)}), other {those[^1]:F0} ms "
                    + $"({StepsOf(theirs.FullName)}), bare {bare[^1]:F0} ms; load {Load()}");
            }

            var (thisMedian, otherMedian, bareMedian) = (new Samples(these).Median, new Samples(those).Median, new Samples(bare).Median);
            return
            [
                Result.Ratio("warm launch of this build / bare program", thisMedian, bareMedian, "ms", budget: 3) with
                {
                    Detail = $"({thisMedian:F0} / {bareMedian:F0} ms; this {Spread(these)}, bare {Spread(bare)})",
                },
                Result.Ratio("warm launch of the other build / bare program", otherMedian, bareMedian, "ms", budget: 3) with
                {
                    Detail = $"({otherMedian:F0} / {bareMedian:F0} ms; other {Spread(those)})",
                },
                Result.Ratio("warm launch of this build / the other", thisMedian, otherMedian, "ms", budget: 1),
            ];
        }
        finally
        {
            mine.Delete(recursive: true);
            theirs.Delete(recursive: true);
        }
    }

    internal static bool OtherIsNamed => Environment.GetEnvironmentVariable(OtherSetting) is { Length: > 0 };

    /// <summary>The Tidehaven.dll of the other build, as the setting names it.</summary>
    internal static string OtherBuild()
    {
        var given = Environment.GetEnvironmentVariable(OtherSetting) ?? "";
        return File.Exists(given)
            ? Path.GetFullPath(given)
            : throw new InvalidOperationException($"{OtherSetting} names '{given}', where there is no file.");
    }

    internal static int Rounds(int unless) =>
        int.TryParse(Environment.GetEnvironmentVariable(RoundsSetting), out var asked) && asked > 0 ? asked : unless;

    /// <summary>The machine's load over the last minute, where the system tells it.</summary>
    internal static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    internal static string Spread(List<double> values) => $"{values.Min():F0} to {values.Max():F0}";

    /// <summary>How long each step of the last launch took, from its log.</summary>
    static string StepsOf(string data)
    {
        var lines = File.ReadAllLines(Path.Combine(data, "client", "log.txt"));
        var ends = Steps.Select(step => lines.FirstOrDefault(line => line.Contains(step, StringComparison.Ordinal)) is { } line
                ? TimeSpan.Parse(line[..12], CultureInfo.InvariantCulture).TotalMilliseconds
                : double.NaN)
            .ToList();
        var steps = string.Join(" ", ends.Zip(ends.Skip(1), (start, end) => $"{end - start:F0}"));
        return lines.Select(line => LaunchCost().Match(line)).FirstOrDefault(match => match.Success) is { } cost
            ? $"{steps}; {cost.Groups["allocated"]} MB, {cost.Groups["collections"]} collections, {cost.Groups["paused"]} ms"
            : steps;
    }

    /// <summary>What the launch's own line says it allocated, and what its collections cost.</summary>
    [GeneratedRegex(@"(?<allocated>\d+) MB allocated and (?<collections>\d+) collections made, which held the game up for (?<paused>\d+) ms")]
    private static partial Regex LaunchCost();

    internal static void CopyAll(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
