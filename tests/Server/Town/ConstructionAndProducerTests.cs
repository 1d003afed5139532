/*
 * Tests opening a building site and collecting a Cart's shifts through client commands, with the
 * server clock moved by hand. A site has to be finished before it is opened, and a shift has to
 * end before it pays; finishing either one early is charged in QuickFinish.Currency.
 */
using Common.Goods;
using Server.Town;

namespace Server.Tests.Town;

public sealed class ConstructionAndProducerTests : IDisposable
{
    const int Cart = 200000001;
    const int CartTakings = 60;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no player or clock state passes
    /// from one test to another.
    /// </summary>
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_site_opens_only_when_built_and_once_and_finishing_costs_a_coin_a_started_minute()
    {
        var id = 0;
        var client = server.Play(player =>
        {
            // The end lies 150 seconds ahead, which is two and a half minutes; the started third
            // minute counts in full, so finishing costs 3 coins.
            var site = player.Place(Cart, 62, 20);
            (id, site["se"], site.EndsAt) = (site.Key, 0, server.Clock.GetUtcNow().AddSeconds(150));
        });
        var coins = Count(client, QuickFinish.Currency);
        ProtoCmd About(string action) => client.Command("D", action).With("id", id).With("gid", Cart);

        client.AssertRefused(Refusal.NotReady, About("d"));
        Assert.Equal(0, client.Ask(About("m")).Obj.ProtoDict["pf"].IntDict["t"]);
        Assert.Equal(coins - 3, Count(client, QuickFinish.Currency));

        var opened = client.Ask(About("d")).Obj.ProtoDict["pf"].IntDict;
        Assert.Equal((2, 60), (opened["se"], opened["t"]));
        client.AssertRefused(Refusal.AlreadyDone, About("d"));
        client.AssertRefused(Refusal.AlreadyDone, About("m"));
    }

    [Fact]
    public void A_shift_pays_once_however_often_it_is_named_and_not_before_its_end()
    {
        // Far from the next level, which would bring gold of its own.
        var client = server.Play(player => player.Level = 11);
        var id = client.Package.Rows("pf").Single(row => row.IntDict["gid"] == Cart).IntDict["id"];
        var gold = Count(client, GoodsConverter.GOLD);

        // Asking too early is answered without a refusal, but it brings no gold.
        Collect();
        Assert.Equal(gold, Count(client, GoodsConverter.GOLD));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        // A collected shift starts the next one at 60 seconds, so the Collect right after this
        // pays nothing.
        Assert.Equal(60, Collect().Obj.Field("pf", "t"));
        Collect();
        Assert.Equal(gold + CartTakings, Count(client, GoodsConverter.GOLD));

        ProtoCmd Collect()
        {
            client.Pushes();
            // The id is named twice in one command, and the gold still rises by 60, not 120.
            return client.Ask(client.Command("F", "e").WithIds([id, id]));
        }
    }

    [Fact]
    public void Without_coins_a_shift_cannot_be_cut_short()
    {
        var client = server.Play(player => player.Pay(QuickFinish.Currency, player.Count(QuickFinish.Currency)));
        var id = client.Package.Rows("pf")[0].IntDict["id"];
        client.AssertRefused(Refusal.NotEnough(QuickFinish.Currency), client.Command("F", "f").With("id", id));
    }

    int Count(TestClient client, int goodsId) => server.Server.Read(client.Id, player => player.Count(goodsId));
}
