/*
 * Tests capsule draws against a small set of tables made for the purpose, so that prices, weights
 * and opening dates are known exactly. The server is built with two pools, one open and one that
 * starts later, and a player who begins with 5000 gold. The tests find the row of a pool and kind
 * in the login package and send its id with the draw command. They then check the goods drawn and
 * the gold left.
 */
using static Common.Wire.GashaExtension;

namespace Server.Tests.Heroes;

public sealed class GachaTests : IDisposable
{
    const int Common = 300000001;
    const int Rare = 308000001;

    /// <summary>
    /// Pool 2 starts in 2031 in both its definition and its schedule, so it is listed but cannot be
    /// drawn from yet. Both pools lead to the same two goods, weighted 3 for Common and 1 for Rare.
    /// </summary>
    readonly TestServer test = TestServer.With(
        ("starter_goods", [new { id = 1, goods_id = GOLD, count_value = 5000 }]),
        ("default_build", []),
        ("gasha_def",
        [
            Pool(1, price: 100, start: "2024-01-01 00:00:00"),
            Pool(2, price: 100, start: "2031-01-01 00:00:00"),
        ]),
        ("gasha_schedule_def",
        [
            new { id = 1, gasha_id = 1, start_date = "2024-01-01 00:00:00", end_date = "2099-12-31 23:59:59" },
            new { id = 2, gasha_id = 2, start_date = "2031-01-01 00:00:00", end_date = "2099-12-31 23:59:59" },
        ]),
        ("gasha_exchange", [new { id = 1, gasha_id = 1, gift_id = 1, probability = 1 }, new { id = 2, gasha_id = 2, gift_id = 1, probability = 1 }]),
        ("gasha_item_def",
        [
            new { id = 1, goods_id = Common, count_value = 10, cell = 1, probability = 3, gift_id = 1 },
            new { id = 2, goods_id = Rare, count_value = 30, cell = 1, probability = 1, gift_id = 1 },
        ]));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_draw_is_paid_for_each_capsule_and_gives_goods_by_the_table_weights()
    {
        using var client = test.Play();
        var rows = client.Package.Rows(RecordKeys.Gasha);
        Assert.Equal([(1, 1), (1, 2), (2, 1), (2, 2)], rows.Select(row => (row.IntDict["gsid"], row.IntDict["p"])).Order());
        // Draws are asked for by row id, not by pool id. Kind 1 is the single draw and kind 2 the
        // draw of ten, and Single fails if a pair is missing or doubled.
        int RowOf(int pool, int kind) => rows.Single(row => row.IntDict["gsid"] == pool && row.IntDict["p"] == kind).IntDict["id"];

        var once = client.Ask(client.Command(Code, TurnOnce).With("id", RowOf(1, 1))).Obj;
        Assert.Equal(1, once.IntDict["p"]);
        Assert.Single(once.ProtoDict["d0"].ObjArray);
        // One capsule costs 100, which leaves 4900 of the 5000.
        Assert.Equal(4900, once.Field("p2", "g"));

        var drawn = new List<int>();
        for (var turn = 0; turn < 40; turn++)
        {
            var ten = client.Ask(client.Command(Code, TurnTenTimes).With("id", RowOf(1, 2))).Obj;
            Assert.Equal(2, ten.IntDict["p"]);
            drawn.AddRange(ten.ProtoDict["d0"].ObjArray.Select(goods => goods.IntDict["gid"]));
            // Ten capsules cost 1000, so 4900 falls to 3900. The sum is checked in the first turn
            // only, as the refund below brings the balance back to 4900 every time.
            if (turn == 0)
                Assert.Equal(3900, ten.Field("p2", "g"));
            test.Server.Edit(client.Id, player => player.Give(GOLD, 1000));
            client.Pushes();
        }

        Assert.Equal(400, drawn.Count);
        // Weights of 3 to 1 make about 300 of the 400 goods Common, a share of 0.75. The range
        // admits 240 to 360, wide enough that chance alone will hardly ever fail the test.
        Assert.InRange(drawn.Count(id => id == Common) / 400f, .6f, .9f);
    }

    [Fact]
    public void A_draw_that_cannot_be_made_is_turned_down_with_a_message_and_costs_nothing()
    {
        // Leaves exactly 150 gold, enough for one capsule at 100 but not for ten at 1000.
        using var client = test.Play(player => player.Pay(GOLD, player.Count(GOLD) - 150));
        var rows = client.Package.Rows(RecordKeys.Gasha);
        int RowOf(int pool, int kind) => rows.Single(row => row.IntDict["gsid"] == pool && row.IntDict["p"] == kind).IntDict["id"];

        // The row exists but is for ten capsules, so the action and the kind of the row must
        // agree.
        client.AssertRefused(Refusal.BadRequest, client.Command(Code, TurnOnce).With("id", RowOf(1, 2)));
        client.AssertRefused(Refusal.Unavailable, client.Command(Code, TurnOnce).With("id", RowOf(2, 1)));
        client.AssertRefused(Refusal.NotEnough(GOLD), client.Command(Code, TurnTenTimes).With("id", RowOf(1, 2)));
        client.AssertRefused(Refusal.BadRequest, client.Command(Code, TurnFree).With("id", RowOf(1, 1)));
        client.AssertRefused(Refusal.NotFound, client.Command(Code, TurnOnce).With("id", 999_999));
        Assert.Equal(150, test.Server.Read(client.Id, player => player.Count(GOLD)));
    }

    /// <summary>
    /// Price and discounted price are the same, so the expected sums hold whichever of the two is
    /// charged.
    /// </summary>
    static object Pool(int id, int price, string start) => new
    {
        gasha_id = id,
        price,
        txt_name_en = "Pool",
        txt_name_tw = "",
        txt_name_cn = "",
        txt_name_jp = "",
        goods_id = GOLD,
        discounted_price = price,
        entity_id = 0,
        end_date = "2099-12-31 23:59:59",
        start_date = start,
        visible_date = 0,
        release_flag = 1,
        asset_name = "pool",
        desc_str_en = "",
        desc_str_tw = "",
        desc_str_cn = "",
        desc_str_jp = "",
    };
}
