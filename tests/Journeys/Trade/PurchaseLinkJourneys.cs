/*
 * Cuts the connection just as a paid pack is bought and checks that the diamonds still arrive, and
 * once. The constructor puts the proxy on the server's link and prepares the player before the
 * test launches the client.
 */
using Common.Goods;
using static Harness.LinkProxy;

namespace Journeys.Trade;

public sealed class PurchaseLinkJourneys : IDisposable
{
    readonly Journey game = Journey.Prepare();
    readonly LinkProxy proxy;

    public PurchaseLinkJourneys()
    {
        proxy = new LinkProxy(game.Server) { PieceSize = 7 };
        // The cut makes the client log socket errors, which are expected here and must not fail
        // the test.
        game.Stage.ToleratedErrors.AddRange(["SocketService", "Socket send failed"]);
        game.Server.PrepareNewcomer(Journey.Nickname, player => player.Level = 10);
    }

    public void Dispose()
    {
        // The game is disposed first and the proxy after it, even if disposing the game throws.
        using (proxy)
            game.Dispose();
    }

    [Fact]
    public void A_paid_pack_whose_grant_is_lost_on_the_link_is_asked_for_again_and_granted_once()
    {
        game.Launch().SignIn().WaitForTown();
        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));
        game.Click("Currencies/Diamond/Buy").Click("Shop/Diamonds/Pack1/Buy").Click("ShoppingMessage/Confirm");

        // The cut has to be armed before the payment's click, so that it meets the traffic which
        // follows.
        proxy.Strike(Mishap.Cut, Way.ToServer, afterBytes: 0);
        game.Click("Payment/Buy");
        // Steps the game until a second link shows that the client has reconnected, with 360
        // rounds as the bound.
        for (var frame = 0; frame < 360 && proxy.Links < 2; frame++)
            game.Stage.Step(1, .25f);
        Assert.True(proxy.HasStruck);

        game.WaitUntil(() => game.FromServer(player => player.Count(GoodsConverter.DIAMOND)) == diamonds + 60, "the grant");
        game.WaitUntil(() => Wallet(GoodsConverter.DIAMOND) == diamonds + 60, "the grant in the wallet");
        game.Relaunch();
        Assert.Equal(diamonds + 60, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));
    }

    static int Wallet(int goodsId) => Game.User.Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(goodsId);
}
