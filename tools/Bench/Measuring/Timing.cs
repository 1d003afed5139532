using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bench.Measuring;

/// <summary>Times work, in milliseconds.</summary>
static partial class Timing
{
    const int ThreadClock = 3;

    public static double Elapsed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Leaves out the time that other programs took from this thread. Fair only for work that never waits.</summary>
    public static double OnThread(Action work)
    {
        if (!OperatingSystem.IsLinux())
            return Elapsed(work);
        ReadClock(ThreadClock, out var start);
        work();
        ReadClock(ThreadClock, out var end);
        return (end.Seconds - start.Seconds) * 1e3 + (end.Nanoseconds - start.Nanoseconds) / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial void ReadClock(int clock, out Reading reading);

    readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
