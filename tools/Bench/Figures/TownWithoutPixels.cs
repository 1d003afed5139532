/*
 * Runs 3,600 frames of the crowded town without drawing, timing each one and counting the bytes
 * allocated meanwhile. Median, tail and allocation thus come from the same frames.
 */
namespace Bench.Figures;

/// <summary>What a minute of the crowded town costs in time and in garbage, with nothing clicked.</summary>
static class TownWithoutPixels
{
    const int FrameCount = 3600;

    public static IEnumerable<Result> Measure()
    {
        using var game = CrowdedTown.Enter();
        var frames = Frames.WithoutPixels(game.Stage).WarmUp();

        // Allocated before the count starts, so the array itself is not in it.
        var taken = new double[FrameCount];
        using var sampler = new AllocationSampler();
        // Counts the whole process, not one thread, which brings in the server's allocations too.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < FrameCount; frame++)
            taken[frame] = frames.TimeOne();
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - before;

        var times = new Samples(taken);
        yield return new Result("frame without pixels, median", times.Median, Budget: 2, "ms");
        yield return Result.Ratio(
            "frame without pixels, 99th percentile / median", times.Percentile(99), times.Median, "ms", budget: 3);
        yield return new Result("allocation a frame, server included", bytes / 1000.0 / FrameCount, Budget: 1, "kB")
        {
            Detail = $"kB a frame: {sampler.Largest(FrameCount)}",
        };
    }
}
