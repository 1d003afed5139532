/*
 * Plays a guild member's freighter from founding the guild to calling the boat back, as one long
 * test because each step needs the one before. Requests go through Answer and Refused, which skip
 * the pushes that arrive in between, so the test need not know how many there are.
 */
using Common.Goods;

namespace Server.Tests.Social;

public class FreighterTests
{
    const int Dinghy = 914000001;
    const int Smack = 914000002;

    [Fact]
    public void A_member_sends_one_boat_at_a_time_loads_what_is_held_and_the_fleet_scores_on_the_board()
    {
        using var server = new TestServer();
        var client = server.Play(player =>
        {
            player.Give(GoodsConverter.DIAMOND, 500);
            player.Give(GoodsConverter.GOLD, 50000);
            // Whatever a new player holds of this item is paid away first, so that exactly 6 are
            // held.
            player.Pay(700000001, player.Count(700000001));
            player.Give(700000001, 6);
        });
        Answer(client, client.Command("X", "g").With("nm", "Kelp Row").With("ms", "Hi"));
        var opened = Answer(client, client.Command("V", "a"));
        Assert.False(opened.Obj.ProtoDict.ContainsKey("oa") || opened.Obj.ProtoDict.ContainsKey("ob"));

        Answer(client, client.Command("V", "d").With("id", 1));
        var boats = Answer(client, client.Command("V", "d").With("id", 2)).Obj.ProtoDict["ob"].Rows();
        var (dinghy, smack) = (boats.First(boat => boat.IntDict["gid"] == Dinghy), boats.First(boat => boat.IntDict["gid"] == Smack));
        var added = Answer(client, client.Command("V", "e").With("id", dinghy.IntDict["id"]));
        Assert.Equal(1, added.Obj.ProtoDict["od"].IntDict["se"]);
        // The dinghy is already out, so the second boat is refused until it is back.
        Refused(client, Refusal.Bubble(4992), client.Command("V", "e").With("id", smack.IntDict["id"]));

        var loaded = Answer(client, client.Command("V", "f").With("gid", 700000001).With("v", 10));
        // Ten were asked for but 6 are held, so 6 are loaded and the 20 wanted fall to 14. With
        // none left, even one more is refused below.
        Assert.Equal(20 - 6, loaded.Obj.ProtoDict["oc"].Rows().First(row => row.IntDict["gid"] == 700000001).IntDict["c"]);
        Refused(client, Refusal.NotEnough(700000001), client.Command("V", "f").With("gid", 700000001).With("v", 1));

        var board = Answer(client, client.Command("V", "g")).Obj.ProtoDict["ggb"].Rows();
        Assert.Equal(10, board.First(row => row.StrDict["nm"] == "Kelp Row").IntDict["v"]);

        var back = Answer(client, client.Command("V", "h").With("gid", Dinghy));
        Assert.All(back.Obj.ProtoDict["ob"].Rows(), boat => Assert.Equal(0, boat.IntDict["se"]));
    }

    /// <summary>
    /// Gives the first message with the request's own extension and action. A refusal does not
    /// match, so the loop would read on past it.
    /// </summary>
    static ProtoCmd Answer(TestClient client, ProtoCmd request)
    {
        var next = client.Ask(request);
        while (!next.Is(request.Extension, request.Action))
            next = client.Receive();
        return next;
    }

    static void Refused(TestClient client, Refusal refusal, ProtoCmd request)
    {
        var expected = refusal.ToPush(client.Id);
        var next = client.Ask(request);
        // Protobuf equality compares the whole refusal, number included. An ordinary answer to the
        // request ends the loop with a failed assertion, where waiting on would hide the cause.
        while (!next.Equals(expected))
        {
            Assert.False(next.Is(request.Extension, request.Action), $"{request.Action} was answered instead of refused");
            next = client.Receive();
        }
    }
}
