/*
 * Follows one player's cooperation through two days: coins are put in with "B1" commands on the
 * first, and opening it on the next pays gold from the friends.
 */
namespace Server.Tests.Social;

public class CooperationTests
{
    [Fact]
    public void What_is_put_in_leaves_the_wallet_and_the_next_day_pays_a_share_from_each_friend()
    {
        using var server = new TestServer();
        var client = server.Play(player => player.Give(FishCoin, 10));
        client.AssertRefused(Refusal.BadRequest, client.Command("B1", "b").With("d0", 0).With("d1", 0));
        // Ten coins are held, so 11 is refused; all ten can still be put in afterwards, so the
        // refusal took none.
        client.AssertRefused(Refusal.NotEnough(FishCoin), client.Command("B1", "b").With("d0", 0).With("d1", 11));

        var host = client.Ask(client.Command("B1", "b").With("d0", 1000).With("d1", 10)).Obj.ProtoDict["ccHost"].ObjArray.Single();
        Assert.Equal((1000, 10), (host.IntDict["d0"], host.IntDict["d1"]));
        var gold = Gold();

        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Pushes();
        var opened = client.Ask(client.Command("B1", "a")).Obj.ProtoDict;
        Assert.Equal(6, opened["buddies"].ObjArray.Count);
        // Other goods may be logged too, so just the gold is summed and matched with what the
        // wallet gained.
        var paid = opened["ccLogs"].ObjArray.Where(entry => entry.IntDict["gid"] == GOLD).Sum(entry => entry.IntDict["c"]);
        Assert.True(paid > 50);
        Assert.Equal(gold + paid, Gold());

        int Gold() => server.Server.Read(client.Id, player => player.Count(GOLD));
    }
}
