/*
 * Compares DesktopHost.SinceStart with the age computed from the process's own start time,
 * allowing 100 ms either way, and requires a positive result.
 */
using System.Diagnostics;

namespace Desktop.Tests;

public sealed class SinceStartTests
{
    [Fact]
    public void The_time_since_the_start_is_what_the_process_s_own_start_time_says()
    {
        using var process = Process.GetCurrentProcess();
        var byProcess = DateTime.Now - process.StartTime;
        var read = DesktopHost.SinceStart();

        Assert.InRange((read - byProcess).TotalMilliseconds, -100, 100);
        Assert.True(read > TimeSpan.Zero);
    }
}
