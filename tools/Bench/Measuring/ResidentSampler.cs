using System.Diagnostics;
using System.Globalization;

namespace Bench.Measuring;

/// <summary>
/// Reads another process's resident memory every few milliseconds, to find when its peak came and what made it up, which
/// the high-water mark alone does not tell.
/// </summary>
sealed class ResidentSampler : IDisposable
{
    readonly string status;
    readonly Stopwatch since = Stopwatch.StartNew();
    readonly CancellationTokenSource stop = new();
    readonly Task sampling;

    public ResidentSampler(int processId)
    {
        status = $"/proc/{processId}/status";
        sampling = OperatingSystem.IsLinux() ? Task.Run(Watch) : Task.CompletedTask;
    }

    /// <summary>The largest resident sample seen, in MB, with the seconds since the sampler began.</summary>
    public Sample? Highest { get; private set; }

    void Watch()
    {
        while (!stop.IsCancellationRequested)
        {
            string text;
            try
            {
                text = File.ReadAllText(status);
            }
            catch (IOException)
            {
                // The process has ended.
                return;
            }

            var taken = new Sample(
                since.Elapsed.TotalSeconds,
                Field(text, "VmRSS"),
                Field(text, "RssAnon"),
                Field(text, "RssFile"),
                Field(text, "RssShmem"));
            if (taken.Resident > (Highest?.Resident ?? 0))
                Highest = taken;
            Thread.Sleep(2);
        }
    }

    static double Field(string status, string name)
    {
        var start = status.IndexOf(name + ":", StringComparison.Ordinal);
        if (start < 0)
            return 0;
        var line = status[(start + name.Length + 1)..status.IndexOf('\n', start)].Trim();
        return double.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture) / 1e3;
    }

    public void Dispose()
    {
        stop.Cancel();
        sampling.Wait();
        stop.Dispose();
    }

    public sealed record Sample(double Seconds, double Resident, double Anonymous, double Files, double Shared)
    {
        public override string ToString() => FormattableString.Invariant(
            $"highest sample {Resident:F0} at {Seconds:F1} s: {Anonymous:F0} anonymous, {Files:F0} files, {Shared:F0} shared");
    }
}
