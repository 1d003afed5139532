using Bench.Figures;

namespace Bench;

/// <summary>
/// Writes the list of methods that the release's image is laid out by: every method that a launch to the town and a
/// minute there run, in the order in which they first run. The game is run with all its code left to the JIT's first
/// tier, which inlines nothing, so that each method that runs is compiled, and named, once. The profile's writer makes
/// the list from the JIT's summary of what it compiled and the runtime's map of that code, which names the instances of
/// generic types in full.
/// </summary>
static class HotMethods
{
    public const string Option = "--hot-methods";

    static readonly TimeSpan InTown = TimeSpan.FromSeconds(60);

    public static int Write(string list)
    {
        var data = Directory.CreateTempSubdirectory("bench-hot-");
        using var display = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            ? new VirtualDisplay()
            : null;
        if (display is not null)
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        try
        {
            var summary = Path.Combine(data.FullName, "jit.txt");
            var maps = data.CreateSubdirectory("maps");
            Launch.PlayOnce(data.FullName);
            Launch.RunGame(data.FullName, InTown,
            [
                ("TIDEHAVEN_PRESENTER", "raster"), ("DOTNET_ReadyToRun", "0"), ("DOTNET_TieredPGO", "0"),
                ("DOTNET_JitDisasmSummary", "1"), ("DOTNET_JitStdOutFile", summary),
                ("DOTNET_PerfMapEnabled", "3"), ("DOTNET_PerfMapJitDumpPath", maps.FullName),
            ]);
            var map = maps.GetFiles("perf-*.map").Single().FullName;
            using var writer = ChildProcess.Tool("Profile", "--names", summary, map, Path.GetFullPath(list));
            Console.Write(writer.ReadToEnd());
            var (code, errors) = writer.WaitForExit();
            Console.Error.Write(errors);
            return code;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
