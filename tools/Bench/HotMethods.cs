using System.Text.RegularExpressions;
using Bench.Figures;

namespace Bench;

/// <summary>
/// Writes the list of methods that the release's image is laid out by: every method that a launch to the town and a
/// minute there run, in the order in which they first run. The game is run with all its code left to the JIT's first
/// tier, which inlines nothing, so that each method that runs is compiled, and named, once.
/// </summary>
static partial class HotMethods
{
    public const string Option = "--hot-methods";

    static readonly TimeSpan InTown = TimeSpan.FromSeconds(60);

    public static int Write(string list)
    {
        var data = Directory.CreateTempSubdirectory("bench-hot-");
        try
        {
            var summary = Path.Combine(data.FullName, "jit.txt");
            Launch.PlayOnce(data.FullName);
            Launch.RunGame(data.FullName, InTown,
            [
                ("TIDEHAVEN_PRESENTER", "raster"), ("DOTNET_ReadyToRun", "0"), ("DOTNET_TieredPGO", "0"),
                ("DOTNET_JitDisasmSummary", "1"), ("DOTNET_JitStdOutFile", summary),
            ]);
            var names = File.ReadLines(summary).Select(line => Compiled().Match(line)).Where(match => match.Success)
                .Select(match => match.Groups[1].Value).Where(name => !name.StartsWith("(dynamicClass)", StringComparison.Ordinal))
                .Distinct().ToList();
            File.WriteAllLines(list, names);
            Console.WriteLine($"{names.Count} methods written to {list}.");
            return 0;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [GeneratedRegex(@"^\s*\d+: JIT compiled (.+) \[[^\]]*\]\s*$")]
    private static partial Regex Compiled();
}
