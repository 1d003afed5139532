/*
 * Plays the town's two deal buttons, the general offer and the hero's offer, against a running
 * server. Each test prepares its player before the launch, then clicks through to the shop or
 * changes rows on the server and waits for the button to follow. Time moves in two ways: a
 * relaunch with a time shift, or a rewrite of the hero's row in the deal log.
 */
using Server.Players;
namespace Journeys.Events;

public sealed class DealScheduleJourneys
{
    [Fact]
    public void A_new_accounts_offer_shows_its_time_left_and_a_mark_until_pressed_and_leads_to_its_deals()
    {
        using var game = Journey.InTown(player => player.Level = 8);
        game.WaitFor("Hud/Offer/New").WaitUntil(() => game.TextOf("Hud/Offer/TimeLeft") != "", "the time left").Picture("hud-offer");
        // This player was given no hero, so only the general offer may show.
        Assert.False(game.Sees("Hud/HeroOffer"));

        game.Click("Hud/Offer").WaitFor("Shop/Deals/Packages/Package1").Click("Shop/Close").WaitUntilGone("Shop/Deals");
        Assert.False(game.Sees("Hud/Offer/New"));
        Assert.True(game.Sees("Hud/Offer"));
    }

    [Fact]
    public void A_heros_offer_shows_for_its_first_week_and_its_package_is_bought_in_the_shop()
    {
        const string package = "Shop/Deals/Packages/Package9";
        using var game = Journey.InTown(player =>
        {
            player.Level = 8;
            player.AddFish(SapphireTang);
        });
        game.WaitFor("Hud/HeroOffer/New").WaitUntil(() => game.TextOf("Hud/HeroOffer/TimeLeft") != "", "the time left");
        // Read before the purchase, so that the later check is on the gain of 120 and does not
        // depend on what the player already held.
        var diamonds = game.FromServer(player => player.Count(Common.Goods.GoodsConverter.DIAMOND));

        game.Click("Hud/HeroOffer").WaitFor(package).Picture("shop-hero-offer");
        game.Click($"{package}/Buy").WaitFor("ShoppingMessage/Content/Line").Click("ShoppingMessage/Confirm");
        game.Click("Payment/Buy").WaitUntil(() => game.FromServer(player => player.Count(Common.Goods.GoodsConverter.DIAMOND)) == diamonds + 120, "the package");
        game.Click("Shop/Close").WaitUntilGone("Shop/Deals");
        Assert.False(game.Sees("Hud/HeroOffer/New"));

        // A week later the hero is no longer new, and the offer has gone.
        game.Relaunch(TimeSpan.FromDays(8)).WaitFor("Hud/Offer");
        Assert.False(game.Sees("Hud/HeroOffer"));
    }

    [Fact]
    public void A_heros_offer_that_comes_after_the_launch_counts_its_time_down()
    {
        using var game = Journey.InTown(player => player.Level = 8);
        // The pause gives a hero's button that should not be there the time to appear before its
        // absence is asserted.
        game.WaitFor("Hud/Offer").Wait(2);
        Assert.False(game.Sees("Hud/HeroOffer"));

        game.OnServer(player => player.Give(SapphireTang, 1));
        game.WaitFor("Hud/HeroOffer", 90).WaitUntil(() => game.TextOf("Hud/HeroOffer/TimeLeft") != "", "the time left");

        // The offer lapses, and a later one, a day older, takes its place: its own time is counted down.
        Assert.StartsWith("6d", game.TextOf("Hud/HeroOffer/TimeLeft"));
        game.OnServer(player => player.Rows(Common.Wire.RecordKeys.DealPackageHeroLog).Get(SapphireTang)["t"] = 8);
        // The lapse must reach the client before the row changes again, or the second countdown
        // could be taken for the first. The stored "t" behaves as an age in days: a fresh row
        // shows six days and some hours, 8 is past the week, and 1 leaves five days and some
        // hours.
        game.WaitUntilGone("Hud/HeroOffer", 90);
        game.OnServer(player => player.Rows(Common.Wire.RecordKeys.DealPackageHeroLog).Get(SapphireTang)["t"] = 1);
        game.WaitFor("Hud/HeroOffer", 90).WaitUntil(() => game.TextOf("Hud/HeroOffer/TimeLeft").StartsWith('5'), "the later offer's time left");
    }

    const int SapphireTang = 302000001;
}
