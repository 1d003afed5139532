/*
 * Upgrades the warehouse through client commands, checking the payment codes, the charge and the
 * refusal at the top level.
 */
using Common.Goods;

namespace Server.Tests.Town;

public class WarehouseTests
{
    const int Plank = 701000004;

    [Fact]
    public void An_upgrade_takes_the_payment_that_was_chosen_and_ends_at_the_top_level()
    {
        using var test = new TestServer();
        using var client = test.Play(player => player.Give(GoodsConverter.DIAMOND, 60));
        ProtoCmd Upgrade(int payment) => client.Command("D", "n").With("p", payment);

        client.AssertRefused(Refusal.BadRequest, Upgrade(3));
        client.AssertRefused(Refusal.NotEnough(Plank), Upgrade(2));
        var reply = client.Ask(Upgrade(1)).Obj;
        Assert.Equal((2, 10), (reply.IntDict["d0"], reply.Field("p2", "m")));

        // Payment 1 was accepted above, so the refusal that follows comes from the level, set here
        // straight to 20.
        test.Server.Edit(client.Id, player => player.WarehouseLevel = 20);
        client.Pushes();
        client.AssertRefused(Refusal.AtLimit, Upgrade(1));
    }
}
