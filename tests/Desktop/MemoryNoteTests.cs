using System.Diagnostics;

namespace Desktop.Tests;

public sealed class MemoryNoteTests
{
    [Fact]
    public void The_signal_writes_a_line_that_the_bench_reads_back()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var kept = new byte[8 << 20];
        GC.Collect();
        using var written = new Heard();
        using (new MemoryNote(written.Set))
        {
            using var signal = Process.Start("kill", [$"-{MemoryNote.Signal}", $"{Environment.ProcessId}"]);
            signal.WaitForExit();
            Assert.True(written.Wait(TimeSpan.FromSeconds(10)), "Nothing was written at the signal.");
        }

        var figures = MemoryNote.Read($"12:00:00.000 info {written.Line}\nlater text") ?? throw new Xunit.Sdk.XunitException(
            $"The line was not read back: {written.Line}");
        GC.KeepAlive(kept);
        Assert.InRange(figures.Resident, 1, figures.Peak);
        Assert.InRange(figures.Anonymous + figures.Files + figures.Shared, figures.Resident - 0.2, figures.Resident + 0.2);
        // The running count of live objects is approximate while a background collection runs, so the array held above
        // is a floor only for what the heap held after a collection, which every later one still finds alive.
        Assert.InRange(figures.Objects, 1, double.MaxValue);
        Assert.InRange(figures.AfterCollection, 8, double.MaxValue);
        Assert.InRange(figures.Committed, figures.AfterCollection, double.MaxValue);
    }

    sealed class Heard : IDisposable
    {
        readonly ManualResetEventSlim done = new();

        public string Line { get; private set; } = "";

        public void Set(string line)
        {
            Line = line;
            done.Set();
        }

        public bool Wait(TimeSpan patience) => done.Wait(patience);

        public void Dispose() => done.Dispose();
    }
}
