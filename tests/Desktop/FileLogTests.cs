/*
 * Floods a log past what it holds and reads back the two files it leaves, in a temporary folder
 * deleted after the test.
 */
using Microsoft.Extensions.Logging;

namespace Desktop.Tests;

public sealed class FileLogTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_flood_moves_the_full_log_aside_and_the_latest_lines_are_kept()
    {
        var path = Path.Combine(folder, "log.txt");
        using (var log = new FileLog(path))
        {
            // Some 10 MB, more than the log holds.
            for (var line = 1; line <= 200_000; line++)
                log.LogWarning("Flooded with line {Line}.", line);
        }

        var (latest, earlier) = (File.ReadAllLines(path), File.ReadAllLines(FileLog.EarlierPartOf(path)));
        Assert.Contains("The log was full", latest[0]);
        Assert.EndsWith("Flooded with line 200000.", latest[^1]);
        Assert.EndsWith("Flooded with line 1.", earlier[0]);
        // The notice that opens the latest part is not one of the loop's lines, hence the 1 taken
        // off; a line dropped in the move would leave the sum short.
        Assert.Equal(200_000, earlier.Length + latest.Length - 1);
    }
}
