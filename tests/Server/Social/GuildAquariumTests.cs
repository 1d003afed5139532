/*
 * Drives the guild aquarium over real game sockets: one member puts fish into the shared tank, and
 * another feeds or harvests them. Each test starts its own server, joins players to guild 1 in a
 * set-up callback, then sends "X" commands and checks both the replies and the stored rows. One
 * member's action is also pushed to others, so Answer and Refused read past unrelated messages.
 * Drop and Eat share a string code that ties a pellet to the bite that uses it up. The requests
 * build on one another, so their order matters.
 */
using Common.Goods;
using Google.Protobuf;
using Server.Players;
using Server.Social;

namespace Server.Tests.Social;

public class GuildAquariumTests
{
    const int Harbour = 1;
    const int Food = 702009999;
    const int Clown = 300000001;
    const int Hungry = 3;

    [Fact]
    public void Members_share_one_bucket_only_its_holder_feeds_and_each_pellet_is_eaten_once_by_a_guild_fish()
    {
        using var server = new TestServer();
        int[] fish = [];
        var owner = server.Play(player =>
        {
            Join(player);
            fish = [player.AddFish(Clown).Key, player.AddFish(Clown).Key, player.AddFish(Clown).Key];
            foreach (var id in fish)
                player.Rows(RecordKeys.Fish).Get(id)["rid"] = 0;
        });
        var feeder = server.Play(player =>
        {
            Join(player);
            player.Give(Food, 5);
        });

        // A d1 of 1 puts a fish in and 0 takes it out. Two go in and the third is refused, so the
        // owner reaches the limit at two.
        Answer(owner, owner.Command("X", "t").With("d0", fish[0]).With("d1", 1));
        Answer(owner, owner.Command("X", "t").With("d0", fish[1]).With("d1", 1));
        Refused(owner, Refusal.Dialog(6), owner.Command("X", "t").With("d0", fish[2]).With("d1", 1));
        // The reply to entering comes as E/l, not X/s. Without the explicit code Answer would read
        // on until the socket timed out.
        var entered = Answer(feeder, feeder.Command("X", "s").With("guid", Harbour), "E", "l");
        Assert.Equal(101009999, entered.Obj.IntDict["gid"]);
        Assert.Contains(entered.Obj.ProtoDict["d10"].ObjArray, row => row.IntDict["id"] == fish[0]);

        Refused(owner, Refusal.Bubble(370), owner.Command("X", "0"));
        // The feeder has food but not the bucket. The same drop succeeds once X/0 has made this
        // player the holder.
        Refused(feeder, Refusal.Unavailable, Drop(feeder, "abcd1234EF"));
        var bucket = Answer(feeder, feeder.Command("X", "0")).Obj.ProtoDict["ac"];
        Assert.Equal((feeder.Id, GuildAquarium.BucketSeconds), (bucket.IntDict["nd"], bucket.IntDict["t"]));

        var dropped = Answer(feeder, Drop(feeder, "abcd1234EF"));
        Assert.Equal((feeder.Id, "abcd1234EF"), (dropped.Obj.IntDict["tnd"], dropped.Obj.StrDict["d3"]));
        // Five were given and one drop was accepted: 5 - 1 = 4. The refused drop cost nothing.
        Assert.Equal(4, server.Server.Read(feeder.Id, player => player.Count(Food)));
        Assert.Contains(owner.Pushes(), push => push.Is("X", "1") && push.Obj.StrDict["d3"] == "abcd1234EF");

        var need = Need(server, owner.Id, fish[0]);
        var bites = Answer(feeder, Eat(feeder, fish[0], "abcd1234EF"));
        Assert.Single(bites.Obj.ProtoDict["d9"].ObjArray);
        // This repeats a code already eaten, and the next names one never dropped. Both are
        // answered, not refused, so only the stored count shows that they did nothing: three bites
        // lower it by one.
        Answer(feeder, Eat(feeder, fish[0], "abcd1234EF"));
        Answer(feeder, Eat(feeder, fish[0], "never-dropped"));
        Assert.Equal(need - 1, Need(server, owner.Id, fish[0]));

        Answer(feeder, feeder.Command("X", "4"));
        Refused(feeder, Refusal.Unavailable, Drop(feeder, "wxyz5678GH"));
        Answer(owner, owner.Command("X", "t").With("d0", fish[0]).With("d1", 0));
        Assert.Equal(-1, server.Server.Read(owner.Id, player => player.Rows(RecordKeys.Fish).Get(fish[0])["rid"]));
    }

    [Fact]
    public void Any_member_harvests_a_finished_guild_fish_for_its_guild_reward_and_leaves_it_hungry()
    {
        using var server = new TestServer();
        var fishId = 0;
        var owner = server.Play(player =>
        {
            Join(player);
            // Room and state are written straight into the row, which skips the placing and
            // feeding that the other test covers.
            var fish = player.AddFish(Clown);
            (fish["rid"], fish["se"], fishId) = (GuildAquarium.RoomOf(Harbour), 2, fish.Key);
        });
        var harvester = server.Play(Join);

        var gold = server.Server.Read(harvester.Id, player => player.Count(GoodsConverter.GOLD));
        var reply = Answer(harvester, harvester.Command("X", "2").With("fid", fishId).With("tnd", owner.Id));
        Assert.Contains(reply.Obj.ProtoDict["d10"].ObjArray, reward => reward.IntDict["gid"] == GoodsConverter.GOLD && reward.IntDict["c"] == 40);
        Assert.Equal(gold + 40, server.Server.Read(harvester.Id, player => player.Count(GoodsConverter.GOLD)));
        // The harvester's request changes the owner's row. Leaving state 2 is what makes the
        // second harvest below fail instead of paying another 40.
        Assert.Equal(Hungry, server.Server.Read(owner.Id, player => player.Rows(RecordKeys.Fish).Get(fishId)["se"]));
        Refused(harvester, Refusal.NotReady, harvester.Command("X", "2").With("fid", fishId).With("tnd", owner.Id));
    }

    /// <summary>
    /// Joins without an application. It needs the player's world, so it runs inside a set-up
    /// callback, and First throws if guild 1 is absent.
    /// </summary>
    static void Join(Player player) => Guilds.Join(player, Guilds.All(player.World).First(guild => guild.Key == Harbour), Guilds.Member);

    static ProtoCmd Drop(TestClient client, string code) =>
        client.Command("X", "1").With("d0", 300).With("d1", 400).With("d2", 0).With("d3", code);

    static ProtoCmd Eat(TestClient client, int fishId, string code)
    {
        var cmd = client.Command("X", "3");
        cmd.Obj.IntArray.Add(fishId);
        cmd.Obj.StrArray.Add(code);
        return cmd;
    }

    static int Need(TestServer server, int owner, int fishId) =>
        server.Server.Read(owner, player => player.Rows(RecordKeys.Fish).Get(fishId)["c"]);

    /// <summary>
    /// Skips everything until the expected code arrives. An unexpected refusal is skipped too, and
    /// then shows up as a receive timeout.
    /// </summary>
    static ProtoCmd Answer(TestClient client, ProtoCmd request, string? extension = null, string? action = null)
    {
        var next = client.Ask(request);
        while (!next.Is(extension ?? request.Extension, action ?? request.Action))
            next = client.Receive();
        return next;
    }

    static void Refused(TestClient client, Refusal refusal, ProtoCmd request)
    {
        var expected = refusal.ToPush(client.Id);
        client.Send(request.ToByteArray());
        var next = client.Receive();
        while (!next.Equals(expected))
        {
            // A message with the request's own code means it was accepted, so the test fails here
            // instead of waiting for a refusal.
            Assert.False(next.Is(request.Extension, request.Action), $"{request.Action} was answered instead of refused");
            next = client.Receive();
        }
    }
}
