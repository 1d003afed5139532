/*
 * Tests buying, moving, storing, placing and selling town objects, and clearing the obstacles in
 * their way, all through client commands. Buy picks the store from the category of the goods and
 * passes its command to At, which adds position, floor and mirror. Results are checked in the
 * reply, in the player's counts or as a refusal, where NoRoom stands for land that cannot be built
 * on. Longer tests lean on what their earlier requests left behind.
 */
using Common.Goods;

namespace Server.Tests.Town;

public sealed class StoreTests : IDisposable
{
    const int Gold = GoodsConverter.GOLD;
    const int FeedMill = 100000002;
    const int Bakery = 100000003;
    const int Atelier = 100000006;
    const int SouvenirShop = 201000001;
    const int Bush = 801000001;
    const int Hedge = 801000008;
    const int Blanket = 802000008;
    const int Fern = 804000004;

    static readonly Refusal NoRoom = Refusal.Bubble(125);
    /// <summary>
    /// Maps a goods category to the store it is bought from; three categories share store 5. Goods
    /// of a category that is missing here make Buy throw before anything is sent.
    /// </summary>
    static readonly Dictionary<int, int> StoreIds = new() { [100] = 1, [201] = 4, [801] = 5, [802] = 5, [804] = 5 };

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_purchase_charges_the_price_and_answers_with_the_one_new_row()
    {
        var client = server.Play();
        var gold = Count(client, Gold);

        var reply = client.Ask(Buy(client, "a", Bakery, 72, 17, mirror: 1)).Obj;

        var site = reply.ProtoDict["p1"].IntDict;
        Assert.Equal((Bakery, 72, 17, 1, 0, 10), (reply.IntDict["gid"], site["r"], site["c"], site["d0"], site["se"], site["t"]));
        Assert.Equal(gold - 300, reply.Field("p2", "g"));
        // The p6 row in the same reply refers to the new site by its id.
        Assert.Equal(site["id"], reply.Field("p6", "bid"));
        // The new row comes in the reply and must not be pushed a second time.
        Assert.DoesNotContain(client.Pushes(), push => push.Obj.ProtoDict.ContainsKey("p1"));
    }

    [Fact]
    public void A_purchase_needs_the_level_the_money_room_under_the_limit_and_the_right_command()
    {
        // Leaves 299 gold, one less than the Bakery's price of 300.
        var client = server.Play(player => player.Pay(Gold, player.Count(Gold) - 299));
        var before = server.Snapshot(client.Id);

        client.AssertRefused(Refusal.LevelTooLow, Buy(client, "a", Atelier, 72, 17));
        client.AssertRefused(Refusal.AtLimit, Buy(client, "a", FeedMill, 72, 17));
        client.AssertRefused(Refusal.NotEnough(Gold), Buy(client, "a", Bakery, 72, 17));
        // A Bush is bought with action "f", so under "a" it is refused although the store id fits.
        client.AssertRefused(Refusal.BadRequest, Buy(client, "a", Bush, 72, 17));
        // The four refusals must leave the player exactly as before.
        Assert.Equal(before, server.Snapshot(client.Id));
    }

    /// <summary>
    /// The cases differ in place, floor and kind of piece. A column past the end of its row must be
    /// refused even where counting on would reach grass. The Fern at (30, 17) is barred on floor 1
    /// and free on floor 2, so scenery blocks its own floor only.
    /// </summary>
    [Theory]
    [InlineData("grass", Bush, 72, 17, 0, true)]
    [InlineData("a road", Bush, 51, 20, 0, false)]
    [InlineData("the sea", Bush, 3, 3, 0, false)]
    [InlineData("a column that wraps onto grass", Bush, 71, 59, 0, false)]
    [InlineData("an own building", Bush, 41, 23, 0, false)]
    [InlineData("the town's scenery", Bush, 70, 14, 0, false)]
    [InlineData("an obstacle", Bush, 67, 24, 0, false)]
    [InlineData("a floor that is not there", Bush, 72, 17, 1, false)]
    [InlineData("an outdoor piece in the hall", Bush, 30, 19, 1, false)]
    [InlineData("an indoor piece on the grass", Fern, 72, 17, 0, false)]
    [InlineData("an indoor piece on no floor", Fern, 30, 19, 0, false)]
    [InlineData("scenery of the same floor", Fern, 30, 17, 1, false)]
    [InlineData("scenery of the other floor", Fern, 30, 17, 2, true)]
    public void Only_free_land_of_the_right_kind_is_built_on(string place, int goodsId, int row, int col, int layer, bool free)
    {
        var client = server.Play();
        var reply = client.Ask(Buy(client, "f", goodsId, row, col, layer));
        // Ask returns whatever reply came, so a refusal is recognised by comparing its content
        // with the push that NoRoom makes. The place text only labels a failing case.
        Assert.True(free ? reply.Is("D", "f") : reply.Obj.Equals(NoRoom.ToPush(client.Id).Obj), place);
    }

    [Fact]
    public void Cleared_ground_and_floor_pieces_take_objects_and_a_turned_hedge_takes_other_tiles()
    {
        var client = server.Play(player =>
        {
            // Records obstacle group 1 as cleared without paying for it, which frees (67, 24) for
            // the loop below.
            player.Rows("aaf").Add(new Row { ["v"] = 1, ["nd"] = player.Id });
            player.Place(Blanket, 72, 17);
            player.Place(Hedge, 74, 19, mirror: 1);
        });

        // A floor piece bars another floor piece on its tiles, while the loop below puts a Bush on
        // the same spot.
        client.AssertRefused(NoRoom, Buy(client, "f", Blanket, 72, 17));
        // The turned hedge at (74, 19) reaches this tile but leaves (73, 18) free, which the loop
        // then uses.
        client.AssertRefused(NoRoom, Buy(client, "f", Bush, 73, 19));
        foreach (var (row, col) in new[] { (67, 24), (72, 17), (73, 18) })
        {
            Assert.Equal("D/f", client.Ask(Buy(client, "f", Bush, row, col)).Code());
            client.Pushes();
        }
    }

    [Fact]
    public void A_department_moves_over_its_own_tiles_and_from_level_13_is_stored_and_put_up_by_its_goods()
    {
        var id = 0;
        var client = server.Play(player => id = player.Place(SouvenirShop, 72, 17).Key);
        ProtoCmd About(string action) => client.Command("D", action).With("id", id);

        // One row further on, the shop overlaps the tiles it stands on, and its own tiles do not
        // block it.
        Assert.Equal(73, client.Ask(At(About("l"), 73, 17)).Obj.ProtoDict["pf"].IntDict["r"]);
        client.AssertRefused(NoRoom, At(About("l"), 43, 23));
        client.AssertRefused(Refusal.NotFound, At(About("j"), 72, 17));
        client.AssertRefused(Refusal.LevelTooLow, About("a3"));

        server.Server.Edit(client.Id, player => player.Level = 13);
        client.Pushes();
        Assert.Equal(1, client.Ask(About("a3")).Obj.ProtoDict["pf"].IntDict["d2"]);
        // Once stored, the shop has no place in the town, so it cannot be moved.
        client.AssertRefused(Refusal.NotFound, At(About("l"), 72, 17));

        // The id is 0 because the stored piece is named by its goods. The reply gives back the old
        // id, so the same row is put up again, and a second try finds nothing in store.
        var replace = At(client.Command("D", "a6").With("id", 0).With("gid", SouvenirShop), 72, 17);
        Assert.Equal(id, client.Ask(replace).Obj.IntDict["id"]);
        client.AssertRefused(Refusal.NotFound, replace);
    }

    [Fact]
    public void A_stored_decoration_is_placed_or_sold_once()
    {
        var id = 0;
        var client = server.Play(player => id = player.Place(Bush, 72, 17).Key);
        // This command and the sale name the goods instead of a row, so both can be sent again
        // later. Storing names a row, and its command has to be built with the current id.
        var replace = At(client.Command("D", "o").With("gid", Bush), 72, 17);
        var sell = client.Command("D", "a2").With("id", Bush).With("gid", Bush);
        var gold = Count(client, Gold);

        Assert.Equal(1, client.Ask(client.Command("D", "h").With("id", id)).Obj.Field("aab", "c"));
        client.AssertRefused(Refusal.NotFound, client.Command("D", "h").With("id", id));
        // Takes the id of the placed piece from the reply, since the next storing must name that
        // row.
        id = client.Ask(replace).Obj.ProtoDict["pe"].IntDict["id"];
        // The only Bush is standing in the town again, so there is none in store to sell.
        client.AssertRefused(Refusal.NotEnough(Bush), sell);

        client.Ask(client.Command("D", "h").With("id", id));
        Assert.Equal(gold + 10, client.Ask(sell).Obj.Field("p2", "g"));
        client.AssertRefused(Refusal.NotEnough(Bush), replace);
    }

    /// <summary>
    /// The defaults give floor 0, where the outdoor cases build, and a mirror of -1; a test that
    /// wants a turned piece passes 1.
    /// </summary>
    static ProtoCmd At(ProtoCmd cmd, int row, int col, int layer = 0, int mirror = -1) =>
        cmd.With("r", row).With("c", col).With("lid", layer).With("d0", mirror);

    [Fact]
    public void Obstacles_are_cleared_once_from_their_level_and_for_their_price_and_leave_room_to_build()
    {
        const int Plank = 701000004;
        const int Shovel = 704000002;
        var client = server.Play(player => player.Give(Shovel, 9));
        ProtoCmd Clear(int group) => client.Command("C", "p").With("v", group);

        // Group 1 covers this spot: the same purchase succeeds at the end, once the group is
        // cleared.
        client.AssertRefused(NoRoom, Buy(client, "f", Bush, 69, 22));
        // Nine shovels were given in the setup, so the planks are what is missing.
        client.AssertRefused(Refusal.NotEnough(Plank), Clear(1));
        client.AssertRefused(Refusal.LevelTooLow, Clear(6));
        client.AssertRefused(Refusal.NotFound, Clear(99));

        server.Server.Edit(client.Id, player => player.Give(Plank, 5));
        client.Pushes();
        var reply = client.Ask(Clear(1)).Obj;
        Assert.Equal((1, 1, 3), (reply.IntDict["v"], reply.Field("aaf", "v"), Count(client, Plank)));
        client.Pushes();
        // A group cleared once is refused as AlreadyDone, even with three planks left.
        client.AssertRefused(Refusal.AlreadyDone, Clear(1));
        Assert.Equal("D/f", client.Ask(Buy(client, "f", Bush, 69, 22)).Code());
    }

    static ProtoCmd Buy(TestClient client, string action, int goodsId, int row, int col, int layer = 0, int mirror = -1) => At(
        client.Command("D", action).With("sid", StoreIds[GoodsConverter.ConvertToCategoryId(goodsId)]).With("gid", goodsId),
        row, col, layer, mirror);

    int Count(TestClient client, int goodsId) => server.Server.Read(client.Id, player => player.Count(goodsId));
}
