using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Desktop;

/// <summary>
/// Says what the process holds in memory when it is sent SIGUSR1 (<c>kill -USR1 PID</c>), for whoever looks into a game
/// that has grown: what the system counts, and what of it the garbage collector has taken and uses.
/// </summary>
public sealed partial class MemoryNote : IDisposable
{
    /// <summary>SIGUSR1 on Linux, which nothing else in the process listens to.</summary>
    public const int Signal = 10;

    readonly PosixSignalRegistration? registration;

    /// <summary>Writes <see cref="Describe"/> on another thread at each signal; where there is no SIGUSR1, it does nothing.</summary>
    public MemoryNote(Action<string> write)
    {
        if (OperatingSystem.IsLinux())
            registration = PosixSignalRegistration.Create((PosixSignal)Signal, context =>
            {
                context.Cancel = true;
                write(Describe());
            });
    }

    public void Dispose() => registration?.Dispose();

    /// <summary>
    /// One line: the resident memory and its peak, the system's split of it, and the collector's share as of its last
    /// collection.
    /// </summary>
    public static string Describe()
    {
        var status = OperatingSystem.IsLinux() ? File.ReadAllText("/proc/self/status") : "";
        var gc = GC.GetGCMemoryInfo();
        var young = gc.GenerationInfo.Length > 0 ? gc.GenerationInfo[0].SizeBeforeBytes : 0;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"Memory: {Kilobytes(status, "VmRSS") / 1e3:F1} MB resident, at most {Kilobytes(status, "VmHWM") / 1e3:F1} MB "
            + $"({Kilobytes(status, "RssAnon") / 1e3:F1} MB anonymous, {Kilobytes(status, "RssFile") / 1e3:F1} MB of files, "
            + $"{Kilobytes(status, "RssShmem") / 1e3:F1} MB shared); the collector has {gc.TotalCommittedBytes / 1e6:F1} MB "
            + $"committed for {GC.GetTotalMemory(forceFullCollection: false) / 1e6:F1} MB of objects, "
            + $"{gc.HeapSizeBytes / 1e6:F1} MB after its last collection, which began when the youngest held {young / 1e6:F1} MB.");
    }

    /// <summary>The figures of a line that <see cref="Describe"/> wrote, in MB, or null when the text holds none.</summary>
    public static Figures? Read(string text) => LastLine().Matches(text) is { Count: > 0 } matches
        ? Figures.From(matches[^1].Groups)
        : null;

    static long Kilobytes(string status, string field) =>
        Regex.Match(status, $@"^{field}:\s+(\d+) kB", RegexOptions.Multiline) is { Success: true } found
            ? long.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
            : 0;

    [GeneratedRegex(
        @"Memory: (?<Resident>[\d.]+) MB resident, at most (?<Peak>[\d.]+) MB \((?<Anonymous>[\d.]+) MB anonymous, "
        + @"(?<Files>[\d.]+) MB of files, (?<Shared>[\d.]+) MB shared\); the collector has (?<Committed>[\d.]+) MB "
        + @"committed for (?<Objects>[\d.]+) MB of objects, (?<AfterCollection>[\d.]+) MB after its last collection, "
        + @"which began when the youngest held (?<Youngest>[\d.]+) MB\.")]
    private static partial Regex LastLine();

    public sealed record Figures(
        double Resident,
        double Peak,
        double Anonymous,
        double Files,
        double Shared,
        double Committed,
        double Objects,
        double AfterCollection,
        double Youngest)
    {
        internal static Figures From(GroupCollection groups)
        {
            double Of(string name) => double.Parse(groups[name].Value, CultureInfo.InvariantCulture);
            return new(
                Of("Resident"),
                Of("Peak"),
                Of("Anonymous"),
                Of("Files"),
                Of("Shared"),
                Of("Committed"),
                Of("Objects"),
                Of("AfterCollection"),
                Of("Youngest"));
        }
    }
}
