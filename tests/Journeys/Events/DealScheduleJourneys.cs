namespace Journeys.Events;

public sealed class DealScheduleJourneys
{
    [Fact]
    public void A_new_accounts_offer_shows_its_time_left_and_a_mark_until_pressed_and_leads_to_its_deals()
    {
        using var game = Journey.InTown(player => player.Level = 8);
        game.WaitFor("Hud/Offer/New").WaitUntil(() => game.TextOf("Hud/Offer/TimeLeft") != "", "the time left").Picture("hud-offer");
        Assert.False(game.Sees("Hud/HeroOffer"));

        game.Click("Hud/Offer").WaitFor("Shop/Deals/Packages/Package1").Click("Shop/Close").WaitUntilGone("Shop/Deals");
        Assert.False(game.Sees("Hud/Offer/New"));
        Assert.True(game.Sees("Hud/Offer"));
    }
}
