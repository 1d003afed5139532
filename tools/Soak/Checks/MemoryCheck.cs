namespace Soak.Checks;

/// <summary>Weighs the heap and the whole process now and then, over the run and over each launch by itself.</summary>
sealed class MemoryCheck(int actionsBetweenSamples) : ICheck
{
    const long Megabyte = 1 << 20;
    const long HeapTolerance = 2 * Megabyte;
    const long ProcessTolerance = 40 * Megabyte;

    readonly Trend heap = new(HeapTolerance);
    readonly Trend process = new(ProcessTolerance);
    Trend heapOfLaunch = new(HeapTolerance);
    App? launch;
    int actions;

    public void AfterAction()
    {
        if (launch != App.Current)
            (launch, heapOfLaunch) = (App.Current, new Trend(HeapTolerance));
        if (++actions % actionsBetweenSamples != 0)
            return;

        var alive = GC.GetTotalMemory(forceFullCollection: true);
        Weigh("the heap", heap, alive);
        Weigh("the heap of this launch", heapOfLaunch, alive);
        Weigh("the process", process, Environment.WorkingSet);
    }

    static void Weigh(string what, Trend trend, long bytes)
    {
        trend.Add(bytes);
        if (!trend.KeepsGrowing)
            return;
        var megabytes = string.Join(", ", trend.Floors.Select(floor => floor / Megabyte));
        throw new Finding($"Memory keeps growing: {what} held {megabytes} MB.");
    }
}
