/*
 * Checks the producers that earn by themselves: the clock with its price for finishing early, the
 * takings shown when the time is up, and a single click that collects from all that are done.
 * Money is compared before and after through Count, which also holds the client's figure against
 * the server's each time.
 */
using Common.Goods;
using Game.Town.Producers;
using Server.Players;

namespace Journeys.Town;

public sealed class ProducerTests
{
    const int IceCreamCart = 200000001;
    const int SouvenirShop = 201000001;
    const int SlowCart = 200000004;
    const int CartTakings = 60;
    const int ShopTakings = 220;

    [Fact]
    public void A_working_producer_shows_its_clock_and_finishes_for_a_price()
    {
        using var game = Journey.InTown(FarFromNextLevel);
        var (gold, coins) = (Count(game, GoodsConverter.GOLD), Count(game, PuncarClock.Currency));

        game.ClickObject(SouvenirShop).WaitForText("PuncarClock/Price", "3").Picture("producer-clock");
        // The clock goes away by itself after a while, so the shop is clicked again to bring it
        // back before paying.
        game.WaitUntilGone("PuncarClock/Clock", seconds: 5);
        game.ClickObject(SouvenirShop).Click("PuncarClock/Finish").Picture("producer-finish").Click("Dialog/Confirm");
        game.WaitUntilGone("PuncarClock/Clock").WaitFor("PuncarClock/Takings").Picture("producer-takings");
        Assert.Equal(coins - 3, Count(game, PuncarClock.Currency));

        game.Click("PuncarClock/Takings").Picture("producer-collected").WaitUntilGone("PuncarClock/Takings").Wait(2);
        Assert.Equal(gold + ShopTakings, Count(game, GoodsConverter.GOLD));
    }

    [Fact]
    public void One_click_collects_from_every_producer_that_finished_while_the_game_was_closed()
    {
        using var game = Journey.InTown(player =>
        {
            FarFromNextLevel(player);
            // With 10 minutes to go and 4 spent away, this cart is still working after the
            // relaunch. That is why two takings are expected from three producers.
            player.Place(SlowCart, 66, 18).EndsAt = player.World.Now.AddMinutes(10);
        });
        var gold = Count(game, GoodsConverter.GOLD);

        game.Relaunch(away: TimeSpan.FromMinutes(4)).WaitUntil(() => game.FindAll("PuncarClock/Takings").Count == 2);
        game.ClickObject(IceCreamCart).WaitUntilGone("PuncarClock/Takings").Wait(3);
        // The click on the cart also brings in the shop's takings: 60 and 220 make 280.
        Assert.Equal(gold + CartTakings + ShopTakings, Count(game, GoodsConverter.GOLD));

        // The ice cream cart has started over and is the first to finish again; a single sign
        // shows that the other two are still at work.
        game.WaitFor("PuncarClock/Takings", seconds: 65);
        Assert.Single(game.FindAll("PuncarClock/Takings"));
    }

    // A new level would bring gold of its own.
    static void FarFromNextLevel(Player player) => player.Level = 11;

    /// <summary>What the client holds, having checked that the server agrees.</summary>
    static int Count(Journey game, int goodsId)
    {
        // The two sides are compared at once, so call this only when bookings have settled, as
        // after the waits above.
        var held = Game.User.Player.Instance.GetPlayerBank().FindByGoodsId(goodsId);
        Assert.Equal(game.FromServer(player => player.Count(goodsId)), held);
        return held;
    }
}
