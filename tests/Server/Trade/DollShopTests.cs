/*
 * Opens shows in one aquarium, Reef, and follows them from the board to the collected fish. Edit
 * turns a list of cells into the board command; the tests send it and then read the player's goods
 * on the server. A show must be opened and the clock moved on an hour before its result can be
 * read, and Reset then ends it.
 */
using static Common.Goods.GoodsConverter;
using static Common.Wire.DollShopExtension;

namespace Server.Tests.Trade;

public sealed class DollShopTests : IDisposable
{
    const int Reef = 101000001;
    const int Clown = 300000001;
    const int Angel = 304000001;
    const int DeepFish = 306000001;

    /// <summary>
    /// With the starter tables emptied, a player holds just what Play gives, which the exact counts
    /// below rely on. xUnit builds a new instance for each test, so no state carries over.
    /// </summary>
    readonly TestServer test = TestServer.With(("starter_goods", []), ("default_build", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_board_is_refused_unless_its_fish_belong_to_the_aquarium_fit_their_cells_and_are_held()
    {
        using var client = test.Play(player =>
        {
            player.Give(Clown, 3);
            player.Give(DeepFish, 5);
            player.Give(GOLD, 100);
        });
        client.AssertRefused(Refusal.BadRequest, Edit(client, (DeepFish, 2)));
        // Only 3 are held, yet the answer is BadRequest and not NotEnough: the cell's bound, 5 for
        // this fish, is checked before the holding.
        client.AssertRefused(Refusal.BadRequest, Edit(client, (Clown, 6)));
        client.AssertRefused(Refusal.BadRequest, Edit(client, (Clown, 1), (Clown, 1)));
        client.AssertRefused(Refusal.BadRequest, Edit(client));
        client.AssertRefused(Refusal.NotEnough(Clown), Edit(client, (Clown, 4)));
        // The fish are held, so only the gold is short: item 1 costs 500, as the next test's fall
        // from 600 to 100 shows.
        client.AssertRefused(Refusal.NotEnough(GOLD), Edit(client, item: 1, (Clown, 3)));
        client.AssertRefused(Refusal.BadRequest, client.Command(Code, Get).With("gid", 101000099));
        Assert.Equal((3, 100), test.Server.Read(client.Id, player => (player.Count(Clown), player.Count(GOLD))));
    }

    [Fact]
    public void An_open_show_is_robbed_over_its_hour_and_collecting_gives_back_what_is_left_with_a_chest()
    {
        using var client = test.Play(player =>
        {
            player.Give(Clown, 8);
            player.Give(Angel, 2);
            player.Give(GOLD, 600);
        });
        var opened = client.Ask(Edit(client, item: 1, (Clown, 5), (-1, 3), (Angel, 2)));
        // The value is 5 clowns at 1 plus 2 angels at 3, which makes 11.
        Assert.Equal((2, 11), (opened.Obj.ProtoDict["pr"].IntDict["se"], opened.Obj.ProtoDict["pr"].IntDict["v"]));
        Assert.Equal((3, 0, 100), test.Server.Read(client.Id, player => (player.Count(Clown), player.Count(Angel), player.Count(GOLD))));
        client.AssertRefused(Refusal.NotReady, Edit(client, (Clown, 1)));
        client.AssertRefused(Refusal.NotReady, client.Command(Code, RequestResult).With("gid", Reef));
        Assert.Equal(0, client.Ask(client.Command(Code, Get).With("gid", Reef)).Obj.IntDict["d"]);

        test.Clock.Advance(TimeSpan.FromHours(1));
        var shown = client.Ask(client.Command(Code, Get).With("gid", Reef)).Obj;
        Assert.Equal((1, Reef), (shown.IntDict["d"], shown.IntDict["gid"]));
        var attempts = shown.ProtoDict["pu"].Rows();
        Assert.Equal(10, attempts.Count);
        var lost = attempts.Where(attempt => attempt.IntDict["rt"] == -1).ToList();
        // Each lost fish counts by its worth, so losing one clown and one angel would show as -4.
        Assert.Equal(-lost.Sum(attempt => attempt.IntDict["gid"] == Angel ? 3 : 1), shown.IntDict["v"]);

        var result = client.Ask(client.Command(Code, RequestResult).With("gid", Reef)).Obj;
        var cells = result.ProtoDict["pt"].IntDict;
        Assert.Equal(lost.Count, cells["d2"] + cells["d5"] + cells["d8"]);

        var before = test.Server.Read(client.Id, player => player.Rows(RecordKeys.FishPieces).Sum(row => row["c"]));
        var collected = client.Ask(client.Command(Code, DollShopExtension.Reset).With("gid", Reef));
        Assert.Equal(Exchange, collected.Action);
        Assert.Equal(-1, collected.Obj.ProtoDict["pr"].IntDict["se"]);
        var shownRewards = client.Pushes().Single(push => push.Obj.ProtoDict.ContainsKey("rd")).Obj.ProtoDict["rd"].Rows();
        var after = test.Server.Read(client.Id, player => player.Rows(RecordKeys.FishPieces).Sum(row => row["c"]));
        // Seven fish went in, and the chest adds at least one piece: with 3 lost, at least 7 - 3 +
        // 1 = 5 must come back.
        Assert.True(after - before >= 7 - lost.Count + 1, $"{after - before} pieces came back for {lost.Count} lost");
        Assert.Equal(after - before, shownRewards.Sum(reward => reward.IntDict["c"]));
        client.AssertRefused(Refusal.NotReady, client.Command(Code, DollShopExtension.Reset).With("gid", Reef));
    }

    static ProtoCmd Edit(TestClient client, params (int GoodsId, int Count)[] cells) => Edit(client, 0, cells);

    /// <summary>
    /// Cell n goes to keys d(2n) for the fish and d(2n+1) for the count, so the third cell fills d4
    /// and d5. Cells not given are sent as -1, and so is an item of 0.
    /// </summary>
    static ProtoCmd Edit(TestClient client, int item, params (int GoodsId, int Count)[] cells)
    {
        var board = new ProtoObj();
        for (var cell = 0; cell < Cells; cell++)
        {
            var (goodsId, count) = cell < cells.Length ? cells[cell] : (-1, -1);
            (board.IntDict[$"d{cell * 2}"], board.IntDict[$"d{cell * 2 + 1}"]) = (goodsId, count);
        }

        (board.IntDict["d10"], board.IntDict["d11"]) = (-1, item > 0 ? item : -1);
        return client.Command(Code, Editor).With("gid", Reef).With("d", board);
    }
}
