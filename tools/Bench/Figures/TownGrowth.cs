namespace Bench.Figures;

/// <summary>How a frame without pixels grows with the town.</summary>
static class TownGrowth
{
    const int Rounds = 30;

    /// <summary>Frames of one town in a row, so that it is not the other's data that fills the processor's caches.</summary>
    const int Stretch = 30;

    public static IEnumerable<Result> Measure()
    {
        using var crowded = CrowdedTown.Enter();
        using var fourfold = CrowdedTown.Enter(CrowdedTown.Objects * 4);
        var (few, many) = (Frames.WithoutPixels(crowded.Stage).WarmUp(), Frames.WithoutPixels(fourfold.Stage).WarmUp());

        var times = Samples.InTurns(Rounds, () => TimeStretch(many), () => TimeStretch(few));
        yield return Result.Ratio("frame with 1,600 objects / with 400", times[0].Median, times[1].Median, "ms", budget: 4.5);
    }

    static double TimeStretch(Frames frames) => Samples.InTurns(Stretch, frames.TimeOne)[0].Median;
}
