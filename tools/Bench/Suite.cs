using System.Diagnostics;
using Bench.Figures;

namespace Bench;

/// <summary>Runs each benchmark in a process of its own, so that none profits by what another warmed up.</summary>
static class Suite
{
    public const string AloneOption = "--alone";

    static readonly OrderedDictionary<string, Func<IEnumerable<Result>>> Benchmarks = new()
    {
        ["sprites"] = Sprites.Measure,
        ["loading"] = PicturesLoading.Measure,
        ["window"] = TownInWindow.Measure,
        ["town"] = TownWithoutPixels.Measure,
        ["aquarium"] = FullAquarium.Measure,
        ["show"] = FullShow.Measure,
        ["growth"] = TownGrowth.Measure,
        ["launch"] = Launch.Measure,
        ["against"] = LaunchAgainst.Measure,
        ["memory"] = MemoryAgainst.Measure,
        ["warehouse"] = Warehouse.Measure,
        ["purchase"] = Purchase.Measure,
        ["tables"] = TableLoad.Measure,
        ["hostile"] = HostileLoad.Measure,
    };

    static readonly HashSet<string> Comparing = ["against", "memory"];

    /// <summary>Fails only when a benchmark could not be run; a figure that is over says so in its line.</summary>
    public static int Run(string filter)
    {
        var chosen = Benchmarks.Keys.Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
            return Usage();

        // The benchmarks that weigh this build against another need to be told which, and are left out until they are.
        if (!LaunchAgainst.OtherIsNamed)
        {
            var left = chosen.Where(Comparing.Contains).ToList();
            if (left.Count > 0)
                Console.Error.WriteLine($"{string.Join(" and ", left)}: left out; set {LaunchAgainst.OtherSetting} to the Tidehaven.dll of the build to measure against.");
            chosen.RemoveAll(Comparing.Contains);
            if (chosen.Count == 0)
                return 2;
        }

        using var display = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            ? new VirtualDisplay()
            : null;
        if (display is not null)
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        return chosen.Count(name => !RunApart(name)) == 0 ? 0 : 1;
    }

    public static int RunHere(string name)
    {
        foreach (var result in Benchmarks[name]())
            Console.WriteLine($"{name,-10} {result}");
        return 0;
    }

    public static int Usage()
    {
        Console.Error.WriteLine($"usage: ./dev bench [{string.Join(" | ", Benchmarks.Keys)}]");
        Console.Error.WriteLine($"       ./dev bench {HotMethods.Option} [DIR]  list what a launch and the screens run, as src/Desktop/{HotMethods.LaunchList} and {HotMethods.ScreensList}");
        return 2;
    }

    static bool RunApart(string name)
    {
        using var process = Process.Start("dotnet", [typeof(Suite).Assembly.Location, AloneOption, name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
