/*
 * Follows the tutorial row through deeds and through a real feeding command. Tutorial.Reset puts a
 * player at the first step or, with tutored false, at the finished state, and Place reads three
 * fields of the row as one tuple so that each step compares them together.
 */
using Google.Protobuf;
using Server.Tasks;

namespace Server.Tests.Tasks;

public class TutorialTests
{
    [Fact]
    public void The_tutorial_moves_on_only_at_the_next_deed_that_its_lines_ask_for_and_ends_at_the_last()
    {
        using var server = new TestServer();
        using var client = server.Play(player => Tutorial.Reset(player, tutored: true));
        Assert.Equal((1, 1, 40), Place());

        // Feeding comes later in the script, so it counts for nothing while the first building is asked for.
        foreach (var (deed, expected) in new[]
        {
            (Deed.Feed, (1, 1, 40)),
            (Deed.Build, (10, 1, 40)),
            (Deed.Build, (10, 1, 40)),
            (Deed.Feed, (0, 0, Tutorial.FinishedWeight)),
            (Deed.Build, (0, 0, Tutorial.FinishedWeight)),
        })
        {
            // Each deed continues from the state the last one left, so the list's order matters:
            // the second Build changes nothing, because feeding is asked for by then.
            server.Server.Edit(client.Id, player => player.Did(deed));
            Assert.Equal(expected, Place());
        }

        server.Server.Edit(client.Id, player => Tutorial.Reset(player, tutored: false));
        Assert.Equal((0, 0, Tutorial.FinishedWeight), Place());

        (int Script, int Running, int Weight) Place() => server.Server.Read(client.Id, player =>
        {
            var row = player.Row(RecordKeys.Tutorial);
            return (row["d0"], row["d1"], row["d2"]);
        });
    }

    [Fact]
    public void A_fish_that_eats_its_fill_at_the_feeding_step_ends_the_tutorial()
    {
        using var server = new TestServer();
        var fish = 0;
        using var client = server.Play(player =>
        {
            Tutorial.Reset(player, tutored: true);
            // Writes the script number that the first Build leads to, so only feeding remains.
            player.Row(RecordKeys.Tutorial)["d0"] = 10;
            var row = player.Rows(RecordKeys.Fish).First(row => row["rid"] > 0);
            (row["se"], row["c"], fish) = (3, 1, row.Key);
        });

        // Sending the command instead of calling Did also covers the way from a feeding to its
        // deed.
        client.Send(client.Command("E", "m").WithIds([fish]).ToByteArray());
        client.Pushes();
        Assert.Equal(0, server.Server.Read(client.Id, player => player.Row(RecordKeys.Tutorial)["d1"]));
    }
}
