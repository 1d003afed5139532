using System.Diagnostics.Tracing;

namespace Bench.Measuring;

/// <summary>
/// The runtime's samples of what is allocated, on every thread: one each 100 kB or so, named by the type of the object
/// that crossed the mark. Over enough frames they tell which types make up the garbage.
/// </summary>
sealed class AllocationSampler : EventListener
{
    const int AllocationTick = 10;
    const EventKeywords Collector = (EventKeywords)1;

    readonly Dictionary<string, long> bytes = [];
    volatile bool listening = true;

    /// <summary>The types that most of the sampled bytes went to, largest first, in kB for each of so many frames.</summary>
    public string Largest(int frames, int count = 3)
    {
        listening = false;
        lock (bytes)
        {
            return string.Join(", ", bytes.OrderByDescending(pair => pair.Value).Take(count)
                .Select(pair => $"{pair.Key} {pair.Value / 1000.0 / frames:F2}"));
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Collector);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!listening || written.EventId != AllocationTick || written is not { Payload: { } payload, PayloadNames: { } names })
            return;
        var type = (string?)payload[names.IndexOf("TypeName")] ?? "?";
        var amount = Convert.ToInt64(payload[names.IndexOf("AllocationAmount64")]);
        lock (bytes)
            bytes[type] = bytes.GetValueOrDefault(type) + amount;
    }
}
