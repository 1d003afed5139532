/*
 * Plays the tip a town visitor offers through to its reward, once paid for by an advert and once
 * by a voucher. The helpers find a visitor in the client's pool and click it, and each payment is
 * followed until the client's wallet shows it. The diamond count read at the start is the base for
 * the later sums, so the steps must keep their order.
 */
using Common.Goods;
using Game.Events.Adverts;
using Game.Town.Visitors.Spawning;
using Game.Town.Visitors.Street;

namespace Journeys.Events;

public sealed class AdvertJourneys
{
    const string Earned = "Reward earned! Close to collect it";
    const string ClosedEarly = "The advert was closed before the end, so there is no reward this time.";

    [Fact]
    public void A_visitors_tip_is_paid_for_by_an_advert_watched_to_the_end_or_by_a_voucher()
    {
        using var game = Journey.InTown();
        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));

        ClickVisitorWithTip(game).WaitFor("Advert/Watch").WaitForText("Advert/Vouchers", "Advert voucher  ×0");
        Assert.Contains("Diamond ×1", game.TextOf("Advert/Content"));
        game.Picture("advert-offer").Click("Advert/UseVoucher").WaitForText("Not enough Advert voucher");

        // Closed before its end, the advert earns nothing and the offer stays.
        game.Click("Advert/Watch").WaitFor("AdvertCard/Countdown").Wait(1).Picture("advert-card");
        game.Click("AdvertCard/Close").WaitForText(ClosedEarly);
        Assert.True(game.Sees("Advert/Watch"));

        game.Click("Advert/Watch").WaitForText("AdvertCard/Countdown", Earned).Picture("advert-earned");
        game.Click("AdvertCard/Close").WaitUntilGone("Advert").WaitFor("Rewards/RewardSlot").Picture("advert-reward");
        game.Click("Rewards/Close").WaitUntil(() => Wallet(GoodsConverter.DIAMOND) == diamonds + 1, "the tip");

        // The voucher is granted on the server, so the client's wallet is polled before the offer
        // is opened; otherwise it could still read ×0.
        game.OnServer(player => player.Give(GoodsConverter.Voucher, 1));
        game.WaitUntil(() => Wallet(GoodsConverter.Voucher) == 1, "the voucher");
        ClickVisitorWithTip(game).WaitForText("Advert/Vouchers", "Advert voucher  ×1").Click("Advert/UseVoucher");
        game.WaitUntilGone("Advert").WaitFor("Rewards/RewardSlot").Click("Rewards/Close");
        game.WaitUntil(() => Wallet(GoodsConverter.DIAMOND) == diamonds + 2, "the second tip");
        Assert.Equal((0, diamonds + 2), game.FromServer(player => (player.Count(GoodsConverter.Voucher), player.Count(GoodsConverter.DIAMOND))));

        game.Relaunch();
        Assert.Equal((0, diamonds + 2), (Wallet(GoodsConverter.Voucher), Wallet(GoodsConverter.DIAMOND)));
    }

    /// <summary>
    /// Visitors come and go by themselves, hence the long limit of 240 seconds. The visitor is
    /// looked up again for the click, right after the wait has seen one.
    /// </summary>
    static Driver ClickVisitorWithTip(Journey game)
    {
        game.WaitUntil(() => WithTip() is not null, "a visitor with a tip", 240);
        return game.ClickAt(game.ReachInTown(WithTip()!.Node));
    }

    /// <summary>
    /// Inactive nodes in the pool are skipped, and comparing with true makes a visitor without a
    /// display controller count as having no tip.
    /// </summary>
    static VisitorBlackboard? WithTip() =>
        VisitorSpawnManager.Instance.Get(VisitorSpawnManager.EId.Id0).ObjectPool.Queue
            .Where(pooled => pooled.Node.Active).Select(pooled => pooled.Node.Get<VisitorBlackboard>())
            .FirstOrDefault(visitor => visitor.DisplayController?.visitorTipReward.Node.IsShown == true);

    /// <summary>
    /// Reads the client's own balance, which the test compares with the server's count to show that
    /// both agree.
    /// </summary>
    static int Wallet(int goodsId) => Game.User.Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(goodsId);
}
