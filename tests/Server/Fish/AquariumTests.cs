/*
 * Tests the feeding and harvesting of fish through commands of the E extension. Pellets and bites
 * are sent without waiting for an answer, while feeding all and harvesting all are requests with a
 * reply. Each test starts its own server, sets up the player's fish, and compares the stored rows
 * with what the client was told. In a fish row, se is the state and c the pellets it still needs.
 */
using Google.Protobuf;

namespace Server.Tests.Fish;

public class AquariumTests
{
    const int Flakes = 702000001;
    /// <summary>
    /// Values of se in a fish row. A hungry fish fed full turns Working, and harvesting a Completed
    /// one makes it Hungry again.
    /// </summary>
    const int Working = 1;
    const int Completed = 2;
    const int Hungry = 3;
    const int Angel = 304000001;
    const int Clown = 300000001;

    [Fact]
    public void Pellets_dropped_and_eaten_are_applied_without_a_reply_and_a_full_fish_goes_to_work()
    {
        using var test = new TestServer();
        using var client = test.Play(player =>
        {
            player.Give(Flakes, 5);
            player.AddFish(Angel);
        });
        var (angel, flakes) = test.Server.Read(client.Id, player => (player.Rows(RecordKeys.Fish).Find("fid", Angel)!.Key, player.Count(Flakes)));

        // Send is used because Ask would wait for a reply that these commands do not give.
        for (var pellet = 0; pellet < 2; pellet++)
            client.Send(client.Command("E", "n").With("gid", Flakes).ToByteArray());
        client.Send(client.Command("E", "m").WithIds([angel]).ToByteArray());
        Assert.DoesNotContain(client.Pushes(), push => push.Is("E", "n") || push.Is("E", "m"));
        Assert.Equal((Hungry, 1), test.Server.Read(client.Id, player => (player.Rows(RecordKeys.Fish).Get(angel)["se"], player.Rows(RecordKeys.Fish).Get(angel)["c"])));

        // Three bites are reported in all for two pellets dropped. The angel needs two, so c goes
        // 2, 1, 0 and the surplus bite costs no food.
        client.Send(client.Command("E", "m").WithIds([angel, angel]).ToByteArray());
        client.Pushes();
        var fish = test.Server.Read(client.Id, player => player.Rows(RecordKeys.Fish).Get(angel));
        Assert.Equal((Working, 0, flakes - 2), (fish["se"], fish["c"], test.Server.Read(client.Id, player => player.Count(Flakes))));
        // energy_max is taken in minutes, hence the factor 60.
        Assert.InRange(test.Server.Read(client.Id, player => fish.SecondsLeft(player.World.Now)), 1, 60 * test.Server.Read(client.Id, player => player.Tables["fish_def"].Get("goods_id", Angel)["energy_max"]));
    }

    [Fact]
    public void Feed_all_pays_each_fish_its_whole_need_and_refuses_what_the_stock_does_not_cover()
    {
        using var test = new TestServer();
        using var client = test.Play(player =>
        {
            // Clears the starting food, so that the stock is exactly the two pellets the angel
            // needs.
            player.Pay(Flakes, player.Count(Flakes));
            player.Give(Flakes, 2);
            player.AddFish(Angel);
            player.AddFish(Clown);
        });
        // More than one clown may be present; the highest key settles on a single one.
        var (angel, clown) = test.Server.Read(client.Id, player =>
            (player.Rows(RecordKeys.Fish).Find("fid", Angel)!.Key, player.Rows(RecordKeys.Fish).Where(fish => fish["fid"] == Clown).Max(fish => fish.Key)));

        var fed = client.Ask(client.Command("E", "s").WithIds([angel])).Obj;
        Assert.Equal((Working, 0), (fed.Field("p5", "se"), test.Server.Read(client.Id, player => player.Count(Flakes))));

        // A fish fed full counts for the tasks, whose progress follows the reply.
        client.Pushes();
        client.AssertRefused(Refusal.NotEnough(Flakes), client.Command("E", "s").WithIds([clown]));
    }

    [Fact]
    public void Harvest_all_stores_the_gains_but_leaves_them_out_of_the_reply_which_the_client_grants_itself()
    {
        using var test = new TestServer();
        using var client = test.Play(player => player.AddFish(Angel)["se"] = Completed);
        var (angel, gold) = test.Server.Read(client.Id, player => (player.Rows(RecordKeys.Fish).Find("fid", Angel)!.Key, player.Count(GOLD)));

        var reply = client.Ask(client.Command("E", "o").WithIds([angel])).Obj;

        Assert.Equal([angel], reply.IntArray);
        // Were the gains sent under p2, the client would count them on top of what it grants
        // itself.
        Assert.DoesNotContain("p2", reply.ProtoDict.Keys);
        Assert.DoesNotContain("p5", reply.ProtoDict.Keys);
        Assert.DoesNotContain(client.Pushes(), push => push.Obj.ProtoDict.ContainsKey("p2"));
        Assert.True(test.Server.Read(client.Id, player => player.Count(GOLD)) > gold);
        Assert.Equal((Hungry, 2), test.Server.Read(client.Id, player => (player.Rows(RecordKeys.Fish).Get(angel)["se"], player.Rows(RecordKeys.Fish).Get(angel)["c"])));
        client.AssertRefused(Refusal.NotReady, client.Command("E", "o").WithIds([angel]));
    }
}
