using Server.Tests.Support;

namespace Server.Tests;

public sealed class QuietLogTests
{
    /// <summary>
    /// Runs that step the server's clock, as journeys and the soak do, read every command in the log. A connection's
    /// commands are handled in turn, so the answer to one means that the one before it is in the log.
    /// </summary>
    [Fact]
    public void A_kind_of_line_left_out_is_written_again_once_the_servers_own_clock_has_moved_a_period_on()
    {
        using var test = new TestServer();
        using var player = test.Play();
        const int OverTheTop = 3;
        var room = QuietLog.LinesPerPeriod - Handled();
        for (var ping = 0; ping < room + OverTheTop; ping++)
            Ping();
        Assert.Equal(QuietLog.LinesPerPeriod, Handled());

        test.Clock.Advance(QuietLog.Period);
        Ping();
        Ping();

        Assert.True(Handled() > QuietLog.LinesPerPeriod);
        Assert.Contains(test.Lines, line => line.Text.StartsWith($"{OverTheTop} more lines like the next were left out."));

        void Ping() => player.Ask(player.Command("C", "b"));
        int Handled() => test.Lines.Count(line => line.Text.StartsWith("Handled "));
    }
}
