using Common.Wire;
using Server.Players;

namespace Bench.Figures;

/// <summary>A frame of the fish show's finale: a full team shooting at a full wave of visitors, numbers rising and the crowd cheering.</summary>
static class FullShow
{
    const int FrameCount = 900;
    const int MapLevel = 10;
    const int Chapter = 3;
    const int Finale = 6;

    static readonly int[] Kinds = [300000001, 301000001, 302000001, 303000001, 304000001, 305000001];

    public static IEnumerable<Result> Measure()
    {
        using var game = Journey.InTown(Prepare);
        game.Click("Hud/Menu").Click("HomeMenu/Adventure").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Click($"Level{Finale}/Pick").Click("Info/Enter").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt").Wait(3);
        var frames = Frames.WithoutPixels(game.Stage).WarmUp();

        var taken = new double[FrameCount];
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < FrameCount; frame++)
            taken[frame] = frames.TimeOne();
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - before;

        var times = new Samples(taken);
        yield return new Result("show with a full wave, frame median", times.Median, Budget: 2, "ms");
        yield return Result.Ratio("show with a full wave, 99th percentile / median", times.Percentile(99), times.Median, "ms", budget: 3);
        yield return new Result("show with a full wave, allocation a frame", bytes / 1000.0 / FrameCount, Budget: 1, "kB");
    }

    /// <summary>Six fish in the team, and the finale open: its visitors outlast the measured frames.</summary>
    static void Prepare(Player player)
    {
        player.Level = MapLevel;
        var team = player.Rows(RecordKeys.Teams).Get(1);
        foreach (var (position, kind) in Kinds.Index())
        {
            var fish = player.AddFish(kind);
            (fish["lv"], fish["a"]) = (10, 1);
            team[$"d{position + 1}"] = fish.Key;
        }

        var progress = player.Row(RecordKeys.Chapters);
        (progress["nd"], progress["cpid"], progress["lvid"], progress["tid"]) = (player.Id, Chapter, Finale, 1);
    }
}
