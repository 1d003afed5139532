/*
 * Tests putting fish to work in a Farm building or a Cart and taking them off again. Places finds
 * the row keys of both, which the commands name, and the two kinds of place use different
 * commands. Taking a fish off goes in two steps, a payment and then the removal. Requests within a
 * test build on the state left by earlier ones, so their order matters.
 */
using Common.Goods;

namespace Server.Tests.Town;

public sealed class StaffTests : IDisposable
{
    const int Farm = 100000001;
    const int Cart = 200000001;

    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_fish_works_in_one_place_at_a_time_and_each_place_takes_one()
    {
        int fish = 0, other = 0, unstarred = 0;
        using var client = test.Play(player =>
        {
            (fish, other) = (player.AddFish(300000001).Key, player.AddFish(301000001).Key);
            // With its a at 0 this fish is refused as LevelTooLow below, even though the cart is
            // free.
            var young = player.AddFish(302000001);
            (young["a"], unstarred) = (0, young.Key);
        });
        var (farm, cart) = Places(client);

        var reply = client.Ask(client.Command("F", "h").With("id", farm).With("fid", fish)).Obj;
        // The reply carries both the row key and the goods id of the place, and the fish under two
        // fields.
        Assert.Equal((farm, fish, Farm, fish), (reply.IntDict["id"], reply.IntDict["fid"], reply.IntDict["gid"], reply.IntDict["d0"]));
        Assert.Equal(fish, reply.Rows(RecordKeys.Buildings).Single().IntDict["d1"]);

        // The first two requests fail because the fish or the place is already taken. The next two
        // send each command with the key of the other kind of place, so nothing is found.
        client.AssertRefused(Refusal.AlreadyDone, client.Command("F", "j").With("id", cart).With("fid", fish));
        client.AssertRefused(Refusal.AlreadyDone, client.Command("F", "h").With("id", farm).With("fid", other));
        client.AssertRefused(Refusal.NotFound, client.Command("F", "h").With("id", cart).With("fid", other));
        client.AssertRefused(Refusal.NotFound, client.Command("F", "j").With("id", farm).With("fid", other));
        client.AssertRefused(Refusal.LevelTooLow, client.Command("F", "j").With("id", cart).With("fid", unstarred));

        // The refused requests left both this fish and the cart free, so the same pair now
        // succeeds with the right command.
        reply = client.Ask(client.Command("F", "j").With("id", cart).With("fid", other)).Obj;
        Assert.Equal((Cart, other), (reply.IntDict["gid"], reply.Rows(RecordKeys.PunCars).Single().IntDict["d1"]));
    }

    [Fact]
    public void Taking_a_fish_off_is_paid_first_and_only_the_paid_removal_is_carried_out()
    {
        int fish = 0;
        using var client = test.Play(player =>
        {
            fish = player.AddFish(300000001).Key;
            // Leaves exactly 600 gold. The paid removal brings that down to 100, which is too
            // little for a second one.
            player.Pay(GoodsConverter.GOLD, player.Count(GoodsConverter.GOLD) - 600);
        });
        var (_, cart) = Places(client);
        client.Ask(client.Command("F", "j").With("id", cart).With("fid", fish));
        // A removal is refused as NotReady until it has been paid for.
        client.AssertRefused(Refusal.NotReady, client.Command("F", "k").With("id", cart).With("fid", fish));

        var paid = client.Ask(client.Command("F", "m").With("id", cart).With("fid", fish));
        Assert.True(paid.Is("C", "y"));
        Assert.Equal(100, test.Server.Read(client.Id, player => player.Count(GoodsConverter.GOLD)));

        // Asked again before the removal, as after the screen closed in between, it charges nothing more.
        client.Ask(client.Command("F", "m").With("id", cart).With("fid", fish));
        Assert.Equal(100, test.Server.Read(client.Id, player => player.Count(GoodsConverter.GOLD)));
        // Paying alone takes nobody off; the fish still stands in the cart's row.
        Assert.Equal(fish, test.Server.Read(client.Id, player => player.Rows(RecordKeys.PunCars).Get(cart)["d1"]));

        var reply = client.Ask(client.Command("F", "k").With("id", cart).With("fid", fish)).Obj;
        Assert.Equal((fish, 0), (reply.IntDict["fid"], reply.IntDict["d0"]));
        // The cart is empty now, so a repeated removal finds no fish, where an unpaid one would
        // give NotReady.
        client.AssertRefused(Refusal.NotFound, client.Command("F", "k").With("id", cart).With("fid", fish));

        // Once off, the fish may work again, and a removal must then be paid for anew.
        client.Ask(client.Command("F", "j").With("id", cart).With("fid", fish));
        client.AssertRefused(Refusal.NotReady, client.Command("F", "k").With("id", cart).With("fid", fish));
        // The refusal for gold shows that a new charge was tried and that the first payment was
        // used up by the first removal.
        client.AssertRefused(Refusal.NotEnough(GoodsConverter.GOLD), client.Command("F", "m").With("id", cart).With("fid", fish));
    }

    (int Farm, int Cart) Places(TestClient client) => test.Server.Read(client.Id, player =>
        (player.Rows(RecordKeys.Buildings).Find("gid", Farm)!.Key, player.Rows(RecordKeys.PunCars).Find("gid", Cart)!.Key));
}
