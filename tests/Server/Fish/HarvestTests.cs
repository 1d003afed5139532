/*
 * Harvests a finished fish and checks the pay, the fish's new state and the refusal of a second
 * harvest.
 */
namespace Server.Tests.Fish;

public class HarvestTests
{
    const int Completed = 2;

    [Fact]
    public void A_finished_fish_pays_once_with_its_skill_and_is_hungry_again()
    {
        using var test = new TestServer();
        // The state is written straight into the row, so the test needs no waiting for the fish to
        // finish.
        using var client = test.Play(player => player.Rows(RecordKeys.Fish).Find("fid", 300000001)!["se"] = Completed);
        var (fish, gold) = test.Server.Read(
            client.Id, player => (player.Rows(RecordKeys.Fish).Find("fid", 300000001)!.Key, player.Count(GOLD)));
        var harvest = client.Command("E", "d").With("id", fish);

        var reply = client.Ask(harvest).Obj;

        // Gold was read before the harvest, so 44 is the pay alone.
        Assert.Equal((fish, gold + 44), (reply.IntDict["id"], reply.Field("p2", "g")));
        Assert.Equal((3, 1), (reply.Field("p5", "se"), reply.Field("p5", "c")));
        Assert.True(reply.Field("p5", "ep") > 0);
        client.Pushes();
        client.AssertRefused(Refusal.NotReady, harvest);
    }
}
