/*
 * Compares peak memory between two builds of the game and the bare program, using the launch and
 * memory routines of Launch and the settings and helpers of LaunchAgainst. Both builds get equal
 * copies of one prepared data folder and a discarded launch each before the rounds begin. Each
 * round then adds one peak per program to three lists, and only their medians reach the results.
 */
namespace Bench.Figures;

/// <summary>
/// A town's peak memory after half a minute, drawn in memory, in this build and in another's, such as one of the main
/// branch, taken by turns with the bare program's. Each round's line says where the memory of each lies.
/// </summary>
static class MemoryAgainst
{
    public static IEnumerable<Result> Measure()
    {
        // Throws when the setting names no existing file, before any folder is made or game
        // launched.
        var other = LaunchAgainst.OtherBuild();
        // Three rounds unless the setting asks for another positive number. Every game stays at
        // least 30 s, so even three rounds take over three minutes.
        var rounds = LaunchAgainst.Rounds(3);
        var mine = Directory.CreateTempSubdirectory("bench-this-");
        var theirs = Directory.CreateTempSubdirectory("bench-other-");
        (string, string?)[] inMemory = [("TIDEHAVEN_PRESENTER", "raster")];
        try
        {
            Launch.PlayOnce(mine.FullName);
            // Copied before either build is launched, so both start from the same account and
            // downloads, and then each writes only to its own folder and log.
            LaunchAgainst.CopyAll(mine.FullName, theirs.FullName);
            Launch.RunGame(mine.FullName);
            Launch.RunGame(theirs.FullName, program: other);

            var (these, those, bare) = (new List<double>(), new List<double>(), new List<double>());
            for (var round = 0; round < rounds; round++)
            {
                // Filled by exactly one of the two branches below, as round % 2 is either 0 or 1;
                // the assertion after them rests on that. Rounds 0 and 2 run this build first,
                // round 1 the other.
                Launch.Run? mineRun = null;
                if (round % 2 == 0)
                    mineRun = Launch.RunGame(mine.FullName, Launch.Settled, inMemory, noteMemory: true);
                var theirRun = Launch.RunGame(theirs.FullName, Launch.Settled, inMemory, other, noteMemory: true);
                if (round % 2 == 1)
                    mineRun = Launch.RunGame(mine.FullName, Launch.Settled, inMemory, noteMemory: true);
                var bareRun = Launch.RunBare(inMemory, noteMemory: true);
                these.Add(mineRun!.Value.Megabytes);
                those.Add(theirRun.Megabytes);
                bare.Add(bareRun.Megabytes);
                // Goes to the error stream as each round ends, apart from the returned results.
                Console.Error.WriteLine(
                    $"round {round + 1}, load {LaunchAgainst.Load()}: this {mineRun.Value.Megabytes:F1} MB "
                    + $"({Launch.Split(mineRun.Value.Memory)}, {mineRun.Value.Highest}); other {theirRun.Megabytes:F1} MB "
                    + $"({Launch.Split(theirRun.Memory)}, {theirRun.Highest}); "
                    + $"bare {bareRun.Megabytes:F1} MB ({Launch.Split(bareRun.Memory)})");
            }

            var (thisMedian, otherMedian, bareMedian) = (new Samples(these).Median, new Samples(those).Median, new Samples(bare).Median);
            return
            [
                Result.Ratio($"peak after {Launch.Settled.TotalSeconds:0} s, this build / bare program", thisMedian, bareMedian, "MB", budget: 1.5)
                    with
                    {
                        // Replaces the detail that Ratio made, to show the range of the rounds
                        // beside the medians.
                        Detail = $"({thisMedian:F1} / {bareMedian:F1} MB; this {LaunchAgainst.Spread(these)}, bare {LaunchAgainst.Spread(bare)})",
                    },
                Result.Ratio($"peak after {Launch.Settled.TotalSeconds:0} s, other build / bare program", otherMedian, bareMedian, "MB", budget: 1.5)
                    with
                    {
                        Detail = $"({otherMedian:F1} / {bareMedian:F1} MB; other {LaunchAgainst.Spread(those)})",
                    },
                Result.Ratio($"peak after {Launch.Settled.TotalSeconds:0} s, this build / the other", thisMedian, otherMedian, "MB", budget: 1),
            ];
        }
        finally
        {
            // Both folders go even when a launch throws halfway through the rounds.
            mine.Delete(recursive: true);
            theirs.Delete(recursive: true);
        }
    }
}
