/*
 * Tests what a player does with single fish through the G extension: moving them in and out of the
 * aquarium, selling, hatching from cells, raising the star, feeding and advancing. A test prepares
 * the player's goods on the server and sends actions built by Command. The order of steps matters,
 * because a fish in its aquarium can be neither sold nor advanced and has to be taken out with j
 * first. Changed fish rows come back under p5.
 */
namespace Server.Tests.Fish;

public sealed class FishBoxTests : IDisposable
{
    const int Clown = 300000001;
    const int Puffer = 301000001;
    const int Tang = 302000001;
    const int SmallFood = 707000001;

    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_fish_leaves_and_enters_its_aquarium_which_grows_for_coins_until_its_last_level()
    {
        using var client = test.Play(player => player.Give(GOLD, 10_000));
        var fish = FishId(client, Clown);
        var room = test.Server.Read(client.Id, player => player.Rows(RecordKeys.Rooms).Single().Key);

        // rid names the aquarium a fish is in, and 0 means none. Action b puts it back into the
        // player's one room.
        Assert.Equal(0, client.Ask(Command(client, "j", "id", fish)).Obj.Field("p5", "rid"));
        client.AssertRefused(Refusal.AlreadyDone, Command(client, "j", "id", fish));
        Assert.Equal(room, client.Ask(Command(client, "b", "id", fish)).Obj.Field("p5", "rid"));
        client.AssertRefused(Refusal.AlreadyDone, Command(client, "b", "id", fish));

        for (var level = 2; level <= 5; level++)
            Assert.Equal(level, client.Ask(Command(client, "e", "rid", room).With("d0", 1)).Obj.Field("p3", "lv"));
        client.AssertRefused(Refusal.AtLimit, Command(client, "e", "rid", room).With("d0", 1));
        Assert.True(test.Server.Read(client.Id, player => player.Count(GOLD)) < 10_000);
    }

    [Fact]
    public void A_fish_sells_for_its_price_only_when_three_are_owned_and_it_is_free_and_unlocked()
    {
        using var client = test.Play(player => player.AddFish(Tang)["ep"] = 172);
        var (clown, tang) = (FishId(client, Clown), FishId(client, Tang));
        var gold = test.Server.Read(client.Id, player => player.Count(GOLD));

        // Two things keep the fish from sale and are tried in turn: first it is still in the
        // aquarium, then it is locked.
        client.AssertRefused(Refusal.Unavailable, Command(client, "c", "id", tang));
        client.Ask(Command(client, "j", "id", tang));
        Assert.Equal(tang, client.Ask(Command(client, "l", "fid", tang)).Obj.IntDict["fid"]);
        client.AssertRefused(Refusal.Unavailable, Command(client, "c", "id", tang));
        // The same l action locks and unlocks, so sending it a second time frees the fish again.
        client.Ask(Command(client, "l", "fid", tang));

        var sold = client.Ask(Command(client, "c", "id", tang)).Obj;

        // A fish that has left the player comes back with nd set to -1, which is how the reply
        // tells of its removal.
        Assert.Equal((tang, -1), (sold.IntDict["id"], sold.Field("p5", "nd")));
        Assert.Equal(gold + 100 + 2, sold.Field("p2", "g"));
        client.AssertRefused(Refusal.NotFound, Command(client, "c", "id", tang));
        client.Ask(Command(client, "j", "id", clown));
        // The clown is out of its aquarium, so just the number of fish owned stops the sale.
        client.AssertRefused(Refusal.AtLimit, Command(client, "c", "id", clown));
    }

    [Fact]
    public void Cells_hatch_into_a_fish_for_coins_and_raise_its_star()
    {
        using var client = test.Play(player => player.Give(new Amount(Tang, 9), new Amount(GOLD, 1000)));
        var cells = test.Server.Read(client.Id, player => player.Rows(RecordKeys.FishPieces).Find("gid", Tang)!.Key);
        var exchange = Command(client, "d", "id", cells);

        client.AssertRefused(Refusal.NotEnough(Tang), exchange);
        // 9 cells are too few; 16 more make 25. Hatching takes 10 and leaves 15, and the second
        // star takes 5 and leaves 10.
        test.Server.Edit(client.Id, player => player.Give(Tang, 16));
        client.Pushes();
        var hatched = client.Ask(exchange).Obj;

        Assert.Equal((cells, Tang, 1, 15), (hatched.IntDict["id"], hatched.Field("p5", "fid"), hatched.Field("p5", "a"), hatched.Field("p4", "c")));
        var tang = hatched.ProtoDict["p5"].IntDict["id"];
        Assert.Equal((2, 10), (client.Ask(Command(client, "i", "id", tang)).Obj.Field("p5", "a"), test.Server.Read(client.Id, player => player.Count(Tang))));
    }

    [Fact]
    public void Food_raises_the_fish_as_far_as_the_client_fed_it_and_an_advance_keeps_what_it_gained()
    {
        using var client = test.Play(player =>
        {
            player.Level = 30;
            player.Give(new Amount(SmallFood, 5), new Amount(GOLD, 5000), new Amount(708000001, 2), new Amount(711000001, 1));
            player.Give(700000001, 5);
        });
        var clown = FishId(client, Clown);
        var feed = Command(client, "h", "id", clown).With("gid", SmallFood);

        // c is the amount of food left after feeding, not the amount fed. With 5 owned, c at 5
        // means nothing was eaten and is refused, while c at 2 means 3 were eaten, worth 50 each:
        // ep 150.
        client.AssertRefused(Refusal.BadRequest, feed.With("c", 5));
        client.Ask(feed.With("c", 2));
        var fed = test.Server.Read(client.Id, player => player.Rows(RecordKeys.Fish).Get(clown));
        Assert.Equal((150, 3, 2), (fed["ep"], fed["lv"], test.Server.Read(client.Id, player => player.Count(SmallFood))));

        client.AssertRefused(Refusal.LevelTooLow, Command(client, "g", "id", clown));
        // With the level raised, the next obstacle shows: the fish is still in the aquarium.
        test.Server.Edit(client.Id, player => player.Rows(RecordKeys.Fish).Get(clown)["lv"] = 20);
        client.Pushes();
        client.AssertRefused(Refusal.Unavailable, Command(client, "g", "id", clown));
        client.Ask(Command(client, "j", "id", clown));

        var advanced = client.Ask(Command(client, "g", "id", clown)).Obj;

        Assert.Equal(clown, advanced.IntDict["d0"]);
        // Two rows come back: the old fish, named by d0 and marked as gone, and its new form,
        // named by id. The form's fid is 10000 higher, while level and experience carry over.
        var rows = advanced.Rows("p5").ToDictionary(row => row.IntDict["id"]);
        Assert.Equal(-1, rows[clown].IntDict["nd"]);
        var form = rows[advanced.IntDict["id"]].IntDict;
        Assert.Equal((Clown + 10000, 20, 150), (form["fid"], form["lv"], form["ep"]));
    }

    [Fact]
    public void A_fish_at_its_owners_level_eats_nothing_and_the_answer_holds_the_fish_and_the_food_as_they_are()
    {
        using var client = test.Play(player =>
        {
            player.Level = 5;
            // The fish starts one level below its owner with 370 experience. Two foods of 50 bring
            // it to 470 and level 5, and one of the three is left.
            player.Give(SmallFood, 3);
            (player.Rows(RecordKeys.Fish).Find("fid", Clown)!["lv"], player.Rows(RecordKeys.Fish).Find("fid", Clown)!["ep"]) = (4, 370);
        });
        var clown = FishId(client, Clown);
        var feed = Command(client, "h", "id", clown).With("gid", SmallFood);

        // The last level's worth may carry the fish past its owner.
        var eaten = client.Ask(feed.With("c", 1)).Obj;
        Assert.Equal((clown, 2, 470, 5, 1), (eaten.IntDict["id"], eaten.IntDict["d0"], eaten.Field("p5", "ep"), eaten.Field("p5", "lv"), eaten.Field("p8", "c")));

        // The answer is an ordinary h reply and not a refusal. It has 0 eaten in d0 and repeats
        // the stored fish and food.
        var refused = client.Ask(feed.With("c", -1));
        Assert.Equal(("G", "h", client.Id), (refused.Extension, refused.Action, refused.NinId));
        Assert.Equal((clown, 0, 470, 5, 1), (refused.Obj.IntDict["id"], refused.Obj.IntDict["d0"], refused.Obj.Field("p5", "ep"), refused.Obj.Field("p5", "lv"), refused.Obj.Field("p8", "c")));
        Assert.Equal((470, 1), test.Server.Read(client.Id, player => (player.Rows(RecordKeys.Fish).Get(clown)["ep"], player.Count(SmallFood))));
        Assert.Empty(client.Pushes());
    }

    static ProtoCmd Command(TestClient client, string action, string key, int id) => client.Command("G", action).With(key, id);

    int FishId(TestClient client, int goodsId) =>
        test.Server.Read(client.Id, player => player.Rows(RecordKeys.Fish).Find("fid", goodsId)!.Key);
}
