using Server.Players;

namespace Bench.Figures;

/// <summary>A frame of an aquarium with a hundred fish swimming, walking and turning, and food falling among them.</summary>
static class FullAquarium
{
    const int Fish = 100;
    const int FrameCount = 1800;
    const int Reef = 101000001;

    public static IEnumerable<Result> Measure()
    {
        using var game = Journey.InTown(player =>
        {
            var kinds = player.Tables["fish_def"].Where("fish_room_id", Reef).Select(kind => kind["goods_id"]).ToList();
            for (var i = 0; i < Fish; i++)
                player.AddFish(kinds[i % kinds.Count]);
        });
        game.ClickObject(Reef).WaitFor("Aquarium/Tank").Wait(2);
        var frames = Frames.WithoutPixels(game.Stage).WarmUp();

        var taken = new double[FrameCount];
        for (var frame = 0; frame < FrameCount; frame++)
            taken[frame] = frames.TimeOne();

        var times = new Samples(taken);
        yield return new Result("aquarium of a hundred fish, frame median", times.Median, Budget: 2, "ms");
        yield return Result.Ratio(
            "aquarium of a hundred fish, 99th percentile / median", times.Percentile(99), times.Median, "ms", budget: 3);
    }
}
