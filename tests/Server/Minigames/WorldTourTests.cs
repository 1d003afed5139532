/*
 * Plays the world tour with "B7" commands and checks each reply against the player's stored tour
 * row. A turn has two halves that must come in order: a roll, by energy or by a remote die, moves
 * the player, and the landing then pays for the tile. Raids and daily rewards depend on state that
 * earlier turns leave in the row, which the tests write directly with Edit. Remote dice make the
 * landing tile predictable, so most of the exact sums rest on them.
 */
using Server.Minigames;

namespace Server.Tests.Minigames;

public sealed class WorldTourTests
{
    const int Gold = 900000001;

    static Row Tour(Player player) => player.Row(RecordKeys.WorldTour);

    [Fact]
    public void A_roll_spends_energy_and_the_landing_pays_the_tile_once()
    {
        using var test = new TestServer();
        using var client = test.Play();
        // No roll is waiting to be landed yet, so the landing is refused. The same refusal at the
        // end of the test shows that the landing used up the roll.
        client.AssertRefused(Refusal.NotReady, client.Command("B7", "e"));
        var energy = test.Server.Read(client.Id, player => Tour(player)["d2"]);

        var roll = client.Ask(client.Command("B7", "b"));
        var (face, steps, start) = (roll.Obj.IntArray.Single(), roll.Obj.IntDict["d0"], roll.Obj.IntDict["d1"]);
        // The face is random, so the test checks its range and then ties the other figures to it:
        // a new tour starts at 0, the steps equal the face, and "d1" in the row becomes 0 plus the
        // steps.
        Assert.InRange(face, 1, 6);
        Assert.Equal((face, 0), (steps, start));
        Assert.Equal((energy - 1, steps), test.Server.Read(client.Id, player => (Tour(player)["d2"], Tour(player)["d1"])));

        var landing = client.Ask(client.Command("B7", "e"));
        Assert.Equal(0, landing.Obj.IntDict["d0"]);
        Assert.True(landing.Obj.IntDict.ContainsKey("id"));
        Assert.True(landing.Obj.ProtoDict.ContainsKey("d12"));
        client.Pushes();
        client.AssertRefused(Refusal.NotReady, client.Command("B7", "e"));
    }

    [Fact]
    public void A_remote_die_rolls_the_chosen_number_as_a_roll_and_is_paid_for()
    {
        using var test = new TestServer();
        using var client = test.Play(player => player.Give(WorldTour.RemoteDice, 1));
        // A die has no seven. The refusal leaves the single remote die unspent, or the next
        // command would fail.
        client.AssertRefused(Refusal.BadRequest, client.Command("B7", "f").With("id", 7));

        // From the harbour two steps reach the reef, which is worth three miles.
        var roll = client.Ask(client.Command("B7", "f").With("id", 2));
        // The command was "f" but the answer carries "b", the action of an ordinary roll, with the
        // chosen 2 as its steps from 0.
        Assert.Equal(("b", 2, 0), (roll.Action, roll.Obj.IntDict["d0"], roll.Obj.IntDict["d1"]));
        var landing = client.Ask(client.Command("B7", "e"));
        Assert.Equal(3, landing.Obj.IntDict["d2"]);
        // The three miles are added to three separate figures in the row, and the one die given at
        // the start is gone.
        Assert.Equal((3, 3, 3, 0), test.Server.Read(client.Id, player =>
            (Tour(player)["v"], Tour(player)["d5"], Tour(player)["d6"], player.Count(WorldTour.RemoteDice))));

        client.AssertRefused(Refusal.NotEnough(WorldTour.RemoteDice), client.Command("B7", "f").With("id", 1));
    }

    [Fact]
    public void A_card_pays_its_rewards_and_enough_miles_move_the_tour_to_the_next_map()
    {
        using var test = new TestServer();
        using var client = test.Play(player => player.Give(WorldTour.RemoteDice, 2));
        var gold = test.Server.Read(client.Id, player => player.Count(Gold));

        client.Ask(client.Command("B7", "f").With("id", 3));
        var chest = client.Ask(client.Command("B7", "e"));
        // Three steps from the start land on a tile that draws card 1. Its 300 gold is listed in
        // the reply and has also reached the player's goods by then.
        Assert.Equal((1, 1), (chest.Obj.IntDict["id"], chest.Obj.IntDict["d3"]));
        Assert.Equal((Gold, 300), (chest.Obj.ProtoDict["rd"].ObjArray[0].IntDict["gid"], chest.Obj.ProtoDict["rd"].ObjArray[0].IntDict["c"]));
        Assert.Equal(gold + 300, test.Server.Read(client.Id, player => player.Count(Gold)));
        client.Pushes();

        // One tile short of the map's forty miles: the kelp two steps on finishes it.
        test.Server.Edit(client.Id, player => Tour(player)["v"] = 39);
        client.Pushes();
        client.Ask(client.Command("B7", "f").With("id", 2));
        var finished = client.Ask(client.Command("B7", "e"));
        Assert.Equal((1, 2), (finished.Obj.IntDict["d0"], finished.Obj.IntDict["d1"]));
        // The landing that completes the map moves "d0" from 1 to 2 and sets both the position and
        // the miles back to 0.
        Assert.Equal((2, 0, 0), test.Server.Read(client.Id, player => (Tour(player)["d0"], Tour(player)["d1"], Tour(player)["v"])));
    }

    [Fact]
    public void A_raid_is_offered_by_its_tile_and_a_shield_stops_it()
    {
        using var test = new TestServer();
        using var client = test.Play(player => player.Give(WorldTour.RemoteDice, 1));
        client.AssertRefused(Refusal.NotReady, client.Command("B7", "i").With("tnd", 101));

        // The raid tile is the sixth, so the player is set on 3 and a remote die adds the other 3.
        // Before that landing a raid is refused, even with a target named.
        test.Server.Edit(client.Id, player => Tour(player)["d1"] = 3);
        client.Pushes();
        client.Ask(client.Command("B7", "f").With("id", 3));
        client.Ask(client.Command("B7", "e"));
        // The offer comes as a push of its own beside the landing's reply, and Single fails if it
        // is missing or sent twice.
        var offer = client.Pushes().Single(push => push.Is("B7", "h"));
        var candidates = offer.Obj.ProtoDict["d11"].ObjArray;
        Assert.Equal(3, candidates.Count);
        Assert.DoesNotContain(candidates, candidate => candidate.IntDict["nd"] == client.Id);

        var target = candidates[0].IntDict["nd"];
        // The target gets known figures, one shield and 80 points, so that the outcome of both
        // raids can be worked out.
        test.Server.Edit(target, player => (Tour(player)["_shields"], Tour(player)["_points"], Tour(player)["_seeded"]) = (1, 80, 1));
        var blocked = client.Ask(client.Command("B7", "i").With("tnd", target));
        Assert.Equal((0, 0), (blocked.Obj.IntDict["r"], blocked.Obj.IntDict["d0"]));
        // A blocked raid uses up the offer as well as the shield, so a second try needs the new
        // offer that is written below.
        client.AssertRefused(Refusal.NotReady, client.Command("B7", "i").With("tnd", target));

        test.Server.Edit(client.Id, player => Tour(player)["_offered"] = 1);
        client.Pushes();
        var raided = client.Ask(client.Command("B7", "i").With("tnd", target));
        Assert.Equal((1, 20), (raided.Obj.IntDict["r"], raided.Obj.IntDict["d0"]));
        Assert.Equal(20, raided.Obj.ProtoDict["d12"].IntDict["d0"]);
        // Both raids show here: the first took the shield and no points, the second took 20 of the
        // 80 and left 60.
        Assert.Equal((0, 60), test.Server.Read(target, player => (Tour(player)["_shields"], Tour(player)["_points"])));
    }

    [Fact]
    public void Daily_rewards_are_claimed_in_order_once_the_day_has_the_miles()
    {
        using var test = new TestServer();
        using var client = test.Play();
        client.AssertRefused(Refusal.NotReady, client.Command("B7", "g").With("id", 1));
        client.AssertRefused(Refusal.Unavailable, client.Command("B7", "g").With("id", 2));

        // With 160 miles two rewards are due but not a third, which the last refusal below shows.
        test.Server.Edit(client.Id, player => Tour(player)["d6"] = 160);
        client.Pushes();
        var gold = test.Server.Read(client.Id, player => player.Count(Gold));
        client.Ask(client.Command("B7", "g").With("id", 1));
        client.Pushes();
        Assert.Equal((2, gold + 200), test.Server.Read(client.Id, player => (Tour(player)["d7"], player.Count(Gold))));
        // The id stays 1 for both claims. What moves on is "d7", which is 2 after the first and 3
        // after the second.
        client.Ask(client.Command("B7", "g").With("id", 1));
        client.Pushes();
        client.AssertRefused(Refusal.NotReady, client.Command("B7", "g").With("id", 1));
        Assert.Equal(3, test.Server.Read(client.Id, player => Tour(player)["d7"]));
    }
}
