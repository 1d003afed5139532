/*
 * Buys one hero offer until its limit is reached, then checks that a further try is refused and
 * that the count outlives a relaunch. The server's count of pieces, taken before the first
 * exchange, is the base for the final sum.
 */
using Common.Goods;

namespace Journeys.Trade;

public sealed class HeroPickUpJourneys
{
    const int LemonPuffer = 301000001;

    [Fact]
    public void A_hero_is_exchanged_up_to_its_limit_and_then_refused_with_a_bubble()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 10;
            player.Give(GoodsConverter.DIAMOND, 200);
        });
        var pieces = game.FromServer(player => player.Count(LemonPuffer));

        game.Click("Hud/Shop").Click("Shop/Deals/HeroPickUp").WaitFor("PickHeroUp/Hero2/Exchange");
        game.WaitForText("PickHeroUp/Hero2/Taken", "0/2").Picture("hero-pick-up");
        // Waiting for the new count in each round keeps the next click from coming before the last
        // exchange is done.
        for (var taken = 1; taken <= 2; taken++)
            game.Click("PickHeroUp/Hero2/Exchange").Click("Dialog/Confirm").WaitForText("PickHeroUp/Hero2/Taken", $"{taken}/2");
        game.Click("PickHeroUp/Hero2/Exchange").WaitForText("You have taken this offer as often as you may.");
        // Two exchanges bring 10 pieces each, so 20 in all; the refused third must add nothing.
        Assert.Equal(pieces + 20, game.FromServer(player => player.Count(LemonPuffer)));

        // The second store shows its own heroes, and the counts survive a relaunch.
        game.Click("PickHeroUp/Tabs/Tab1").WaitFor("PickHeroUp/Hero1/Exchange");
        Assert.False(game.Sees("PickHeroUp/Hero3"));
        game.Relaunch().Click("Hud/Shop").Click("Shop/Deals/HeroPickUp").WaitForText("PickHeroUp/Hero2/Taken", "2/2");
    }
}
