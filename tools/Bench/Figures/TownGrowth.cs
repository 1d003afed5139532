using System.Diagnostics;
using Desktop.Windowing;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bench.Figures;

/// <summary>How a frame grows with the town: without pixels, and in the window through each presenter.</summary>
static class TownGrowth
{
    const int Rounds = 30;

    /// <summary>Frames of one town in a row, so that it is not the other's data that fills the processor's caches.</summary>
    const int Stretch = 30;

    /// <summary>
    /// The town's clock only moves a frame at a time, so slow frames keep its link quiet; the server would close a link
    /// that it has not heard from for long.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    static readonly int[] Crowds = [CrowdedTown.Objects, CrowdedTown.Objects * 4, CrowdedTown.Objects * 16];

    public static IEnumerable<Result> Measure()
    {
        using (var crowded = CrowdedTown.Enter())
        using (var fourfold = CrowdedTown.Enter(CrowdedTown.Objects * 4))
        {
            var (few, many) = (Frames.WithoutPixels(crowded.Stage).WarmUp(), Frames.WithoutPixels(fourfold.Stage).WarmUp());
            var times = Samples.InTurns(Rounds, () => TimeStretch(many), () => TimeStretch(few));
            yield return Result.Ratio("frame with 1,600 objects / with 400", times[0].Median, times[1].Median, "ms", budget: 4.5);
        }

        yield return InWindow("gl", "through OpenGL");
        yield return InWindow("raster", "drawn in memory");
    }

    /// <summary>Each town in turn in one window, its frames timed as they are shown.</summary>
    static Result InWindow(string presenter, string name)
    {
        // The window reads the player's choice of presenter as it opens.
        Environment.SetEnvironmentVariable("TIDEHAVEN_PRESENTER", presenter);
        using var window = new GameWindow(NullLogger.Instance, PicturePack.None) { VSync = false };
        var medians = Crowds.Select(objects =>
        {
            using var town = CrowdedTown.Enter(objects);
            var frames = Frames.InWindow(town.Stage, window).WarmUp();
            var (taken, watch) = (new List<double>(), Stopwatch.StartNew());
            while (taken.Count < Rounds * Stretch && (taken.Count < Rounds || watch.Elapsed < Patience))
                taken.Add(Timing.Elapsed(frames.Run));
            return new Samples(taken).Median;
        }).ToList();

        var result = Result.Ratio($"in the window {name}, 1,600 objects / 400", medians[1], medians[0], "ms", budget: 4.5);
        return result with { Detail = $"{result.Detail}, 6,400: {medians[2]:F1} ms" };
    }

    static double TimeStretch(Frames frames) => Samples.InTurns(Stretch, frames.TimeOne)[0].Median;
}
