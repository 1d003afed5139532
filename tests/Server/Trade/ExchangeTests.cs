/*
 * Takes one exchange's ship through loading, sailing, an early return and the claim, and puts a
 * fish on as its star. Enter is sent before the other commands, Load and Star build the commands
 * for exchange 1, and Ship reads that exchange's row from the server. The star test moves the
 * clock, while the ship test pays diamonds to skip the wait.
 */
using static Common.Goods.GoodsConverter;
using static Common.Wire.TradingExchangeExtension;

namespace Server.Tests.Trade;

public sealed class ExchangeTests : IDisposable
{
    const int Bread = 703000001;
    const int Nails = 704000001;

    readonly TestServer test = TestServer.With(("starter_goods", []), ("default_build", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_ship_takes_its_exchange_s_materials_up_to_its_most_and_sails_only_within_its_bounds()
    {
        using var client = test.Play(player =>
        {
            player.Give(Bread, 100);
            player.Give(Nails, 10);
            player.Give(DIAMOND, 100);
        });
        client.Ask(client.Command(Code, Enter).With("id", 1));
        // Nothing is loaded yet, and an empty ship may not sail.
        client.AssertRefused(Refusal.NotReady, client.Command(Code, Sealing).With("id", 1));
        // Ten nails are held, so the refusal is about the kind of goods and not the amount.
        client.AssertRefused(Refusal.BadRequest, Load(client, Nails, 1));

        // Twenty loaves of 20 points fill 400; sixty more would overshoot the most, 1000, where the score stops.
        client.Ask(Load(client, Bread, 20));
        Assert.Equal(400, Ship(client)["v"]);
        client.Ask(Load(client, Bread, 60));
        // Thirty loaves would have filled the missing 600 points, but all sixty are taken: 100 -
        // 20 - 60 leaves 20.
        Assert.Equal((1000, 20), (Ship(client)["v"], test.Server.Read(client.Id, player => player.Count(Bread))));
        client.AssertRefused(Refusal.Bubble(10), Load(client, Bread, 1));

        client.Ask(client.Command(Code, Sealing).With("id", 1));
        client.AssertRefused(Refusal.NotReady, client.Command(Code, Claim).With("id", 1));
        client.Ask(client.Command(Code, SailsBack).With("id", 1));
        // Calling the ship back costs 30 of the 100 diamonds, and the claim below adds 5 to the 70
        // left.
        Assert.Equal(70, test.Server.Read(client.Id, player => player.Count(DIAMOND)));
        client.Ask(client.Command(Code, Claim).With("id", 1));
        // The claim empties the ship for the next trip, while d0 keeps the 1000 points and d1
        // stands at 1.
        Assert.Equal((0, 1, 1000), (Ship(client)["v"], Ship(client)["d1"], Ship(client)["d0"]));
        Assert.Equal((600, 75), test.Server.Read(client.Id, player => (player.Count(GOLD), player.Count(DIAMOND))));
    }

    [Fact]
    public void Only_a_fish_of_the_exchange_s_group_is_put_on_and_it_stays_for_its_time()
    {
        using var client = test.Play();
        test.Server.Edit(client.Id, player => player.Give(301000001, 10));
        test.Server.Edit(client.Id, player => player.Give(300000001, 10));
        client.Pushes();
        // Star sends the key of the player's fish row, not the goods id, so the keys are looked up
        // first.
        var (puffer, other) = test.Server.Read(client.Id, player =>
            (player.Rows(RecordKeys.Fish).Single(fish => fish["fid"] == 301000001).Key,
             player.Rows(RecordKeys.Fish).Single(fish => fish["fid"] == 300000001).Key));
        client.Ask(client.Command(Code, Enter).With("id", 1));

        client.AssertRefused(Refusal.BadRequest, Star(client, other, putOn: true));
        Assert.Equal(1, client.Ask(Star(client, puffer, putOn: true)).Obj.IntDict["d0"]);
        // A star cannot be taken off at once; the same command succeeds after an hour.
        client.AssertRefused(Refusal.NotReady, Star(client, puffer, putOn: false));
        test.Clock.Advance(TimeSpan.FromHours(1));
        client.Pushes();
        Assert.Equal(0, client.Ask(Star(client, puffer, putOn: false)).Obj.IntDict["d0"]);
    }

    static ProtoCmd Load(TestClient client, int goodsId, int count) =>
        client.Command(Code, Loading).With("id", 1).With("gid", goodsId).With("c", count).With("d0", 1);

    static ProtoCmd Star(TestClient client, int fish, bool putOn) =>
        client.Command(Code, UpdateSuperStar).With("id", 1).With("fid", fish).With("d0", putOn ? 1 : 0);

    Storage.Row Ship(TestClient client) =>
        test.Server.Read(client.Id, player => player.Rows(RecordKeys.TradingExchange).Get(1));
}
