/*
 * Drives the countdown by hand and joins what its two callbacks report into one string.
 */
using Game.Startup.Deletion;

namespace Game.Tests.Startup;

/// <summary>The time left until an account is deleted.</summary>
public sealed class DeletionCountdownTests
{
    [Theory]
    [InlineData(0, "done")]
    [InlineData(2, "0d:0h:0m:2s 0d:0h:0m:1s done")]
    [InlineData(3601, "0d:1h:0m:1s 0d:1h:0m:0s 0d:0h:59m:59s 0d:0h:59m:58s")]
    [InlineData(86401, "1d:0h:0m:1s 1d:0h:0m:0s 0d:23h:59m:59s 0d:23h:59m:58s")]
    public void It_shows_the_start_first_and_completes_once_a_tick_after_the_last_second(int seconds, string expected)
    {
        List<string> seen = [];
        var countdown = new DeletionCountdown { onUpdate = seen.Add, onCompleted = () => seen.Add("done") };

        // A tick before Start must report nothing.
        countdown.Tick();
        countdown.Start(seconds);
        // The first tick shows the full time: 2 gives 2s, 1s, done, and the fourth tick stays
        // silent.
        for (var tick = 0; tick < 4; tick++)
            countdown.Tick();

        Assert.Equal(expected, string.Join(' ', seen));
    }
}
