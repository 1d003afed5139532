/*
 * Checks that the vip button is missing at level 10, appears once the server sets the profile's d4
 * to 100, and opens the shop's deals.
 */
using Server.Players;

namespace Journeys.Trade;

public sealed class VipButtonJourneys
{
    [Fact]
    public void The_vip_button_shows_while_a_vip_package_is_for_sale_to_the_player_and_opens_the_vip_deals()
    {
        using var game = Journey.InTown(player => player.Level = 10);
        // The HUD must be drawn first, or the missing button would prove nothing.
        game.WaitFor("Hud/Deals");
        Assert.False(game.Sees("Hud/Vip"));

        game.OnServer(player => player.Profile["d4"] = 100).WaitFor("Hud/Vip").Click("Hud/Vip");
        game.WaitFor("Shop/Deals/Packages/Package6").Picture("vip-deals");
    }
}
