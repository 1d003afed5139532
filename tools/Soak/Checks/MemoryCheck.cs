namespace Soak.Checks;

/// <summary>
/// Weighs the heap and the process's own memory now and then, over the run and over each launch by itself. The whole
/// process is only reported: it also holds the code compiled so far and the pages of the fonts read so far, which grow
/// for as long as a run meets code and characters that it has not met before, and are never given back.
/// </summary>
/// <param name="scale">What it reads of the game; by default the running game's.</param>
public sealed class MemoryCheck(int actionsBetweenSamples, MemoryCheck.Scale? scale = null) : ICheck
{
    const long Megabyte = 1 << 20;
    const long HeapTolerance = 2 * Megabyte;

    /// <summary>
    /// Over many launches a seasoned player meets new pictures and tables for most of a run, and the caches that hold
    /// them fill by some 2 MB in each quarter of a few thousand actions.
    /// </summary>
    const long RunHeapTolerance = 4 * Megabyte;

    const long ProcessTolerance = 40 * Megabyte;

    /// <summary>
    /// A new launch refills the caches that the launch before it had filled, by several MB over its first thousand
    /// actions or so, as it meets again the pictures and tables of the screens it opens; only what piles up after that
    /// is the launch's own growth.
    /// </summary>
    const int LaunchWarmUp = 10;

    readonly Scale reads = scale ?? Scale.OfGame;
    readonly Trend heap = new(RunHeapTolerance);
    readonly Trend process = new(ProcessTolerance);
    readonly Trend whole = new(ProcessTolerance);
    Trend heapOfLaunch = new(HeapTolerance);
    object? launch;
    int actions;
    int weighingsOfLaunch;

    /// <summary>The launch under way, whether its town stands, and the live heap after a full collection.</summary>
    public sealed record Scale(Func<object?> Launch, Func<bool> TownStands, Func<long> Heap)
    {
        public static Scale OfGame { get; } =
            new(() => App.Current, () => Town.IsShown, () => GC.GetTotalMemory(forceFullCollection: true));
    }

    public void AfterAction()
    {
        if (launch != reads.Launch())
            (launch, heapOfLaunch, weighingsOfLaunch) = (reads.Launch(), new Trend(HeapTolerance), 0);
        if (++actions % actionsBetweenSamples != 0)
            return;

        // A launch that still loads holds neither its town nor what the town fills, so one weighing taken then would set
        // its quarter's floor so low that the town's ordinary filling after it would read as growth.
        if (reads.TownStands())
        {
            var alive = reads.Heap();
            Weigh("the heap", heap, alive);
            if (++weighingsOfLaunch > LaunchWarmUp)
                Weigh("the heap of this launch", heapOfLaunch, alive);
        }

        Weigh("the process's own memory", process, OwnMemory.Bytes);
        whole.Add(Environment.WorkingSet);
    }

    /// <summary>The lowest weight of each quarter so far, so that a run that passes shows how near it came.</summary>
    public string Summary => $"the heap {Megabytes(heap)}; the heap of this launch {Megabytes(heapOfLaunch)}; "
        + $"the process's own memory {Megabytes(process)}; the whole process {Megabytes(whole)}";

    static string Megabytes(Trend trend) =>
        trend.Floors is [] ? "not yet weighed" : $"{string.Join(", ", trend.Floors.Select(floor => floor / Megabyte))} MB";

    static void Weigh(string what, Trend trend, long bytes)
    {
        trend.Add(bytes);
        if (!trend.KeepsGrowing)
            return;
        throw new Finding($"Memory keeps growing: {what} held {Megabytes(trend)}.");
    }
}
