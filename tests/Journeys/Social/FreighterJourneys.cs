/*
 * Follows the guild freighter from founding a guild to loading cargo, and watches other guilds'
 * fleets cross the town. The first test walks one boat through being bought, sent to the fleet and
 * taken back, reading each state from the button its row offers. The other two look at fleets in
 * motion, whose positions change between one reading and the next.
 */
using Game.Social.Freighter;
using Common.Goods;

namespace Journeys.Social;

public class FreighterJourneys
{
    const int Dinghy = 914000001;
    const int Kelp = 700000001;

    [Fact]
    public void A_member_buys_a_boat_sends_it_to_the_fleet_loads_the_freighter_and_takes_the_boat_back()
    {
        // These goods cover what the test spends: the guild, the boat and the kelp that is loaded.
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.DIAMOND, 500);
            player.Give(GoodsConverter.GOLD, 20000);
            player.Give(Kelp, 30);
        });
        game.Click("Hud/Menu").Click("HomeMenu/Guild").Click("Guild/Found").Click("GuildCreateView/Name").Type("Gull Wing")
            .Click("GuildCreateView/Ok").Click("Dialog/Confirm").WaitForText("Guild/GuildInfo/Name", "Gull Wing");
        // This guide may or may not appear, and a click needs its target, so it is looked for
        // first. The freighter's guide below is expected and clicked outright.
        if (game.Sees("Guide/GotIt"))
            game.Click("Guide/GotIt");

        game.Click("Guild/GuildInfo/Freighter").WaitFor("Freighter/TeamUp/Status");
        game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt").Picture("freighter");

        game.Click("Freighter/TeamUp/Boats").WaitFor($"Guard/List/{Dinghy}/Unlock");
        // The boat's row changes its button with its state: Unlock before it is bought, Sail while
        // it is at home, InFleet once it is sent.
        game.Click($"Guard/List/{Dinghy}/Unlock").Click("Dialog/Confirm").WaitFor($"Guard/List/{Dinghy}/Sail").Picture("freighter-boats");
        game.Click($"Guard/List/{Dinghy}/Sail").Click("Dialog/Confirm").WaitFor($"Guard/List/{Dinghy}/InFleet");
        game.Click("Guard/Close").WaitFor("Freighter/TeamUp/Place0/Remove");
        game.WaitUntil(() => game.TextOf("Freighter/TeamUp/Status").Contains("gathering"), "the fleet gathering");

        // The left number is the kelp in hand and the right one what the freighter still wants.
        // Both fall together: 34/20 becomes 33/19 after one and 23/9 after ten more.
        game.Click("Freighter/TeamUp/Load").WaitFor($"Loading/Goods/{Kelp}").Click($"Loading/Goods/{Kelp}").WaitForText("Loading/Quantity", "34/20");
        game.Click("Loading/LoadOne").WaitForText("Loading/Quantity", "33/19");
        game.Click("Loading/LoadTen").WaitForText("Loading/Quantity", "23/9").Picture("freighter-cargo");
        game.Click("Loading/Close").WaitUntilGone("Loading/Quantity");

        game.Click("Freighter/TeamUp/Place0/Remove").Click("Dialog/Confirm").WaitUntilGone("Freighter/TeamUp/Place0/Remove");
        // Sail is offered again only if the removed boat has really come home.
        game.Click("Freighter/TeamUp/Boats").WaitFor($"Guard/List/{Dinghy}/Sail");
    }

    [Fact]
    public void The_fleets_of_guilds_at_sea_cross_the_town_and_the_marquee_names_them()
    {
        using var game = Journey.InTown(player => player.Level = 12);

        game.WaitFor("GuildFleets/Fleet0/Place0/913000001/Name", seconds: 10).WaitFor("GuildFleets/Fleet1/Place1");
        // The position is taken before the pause, so that a larger X afterwards proves movement to
        // the right.
        var start = game.Find("GuildFleets/Fleet0").Position;
        game.Wait(2).WaitUntil(() => game.Find("GuildFleets/Fleet0").Position.X > start.X, "the fleet moving");
        game.WaitForText("Rank 1 in the guild voyage goes to Harbour Lights. Congratulations!");
        game.Picture("town-fleets");
    }

    /// <summary>A guild's name shows only with its boat in sight, neither alone at the edge nor beside the interface.</summary>
    [Fact]
    public void A_fleet_s_guild_name_shows_only_while_its_boat_is_in_sight()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        const string Boat = "GuildFleets/Fleet0/Place0/913000001";

        var fleet = game.WaitFor($"{Boat}/Name", seconds: 10).Find("GuildFleets/Fleet0").Get<FleetSystem>();
        var (seen, hidden) = (0, 0);
        // Samples the fleet every quarter of a second for as long as it moves, so the boat is met
        // both in and out of sight.
        while (fleet.IsMoving)
        {
            game.Wait(.25f);
            var point = Canvas.ToScreen(game.Find(Boat));
            // In sight means on the screen and not behind a visible button of the interface or the
            // player's panel. The boat's position is turned into screen coordinates first, as the
            // areas it is compared with are measured in those.
            var inSight = new Rect(Vector2.Zero, Screen.Size).Contains(point)
                && !game.Find("Hud/Widgets").FindAllBelow<Button>().Select(button => button.Node).Append(game.Find("Hud/Player"))
                    .Any(node => NodeQuery.IsVisible(node) && NodeQuery.ScreenArea(node).Contains(point));
            var named = game.Sees($"{Boat}/Name/GuildName");
            // The rule runs one way: a name without a boat in sight fails, while a boat in sight
            // without its name is merely counted as hidden.
            Assert.False(named && !inSight, $"The name shows with its boat out of sight at {point}.");
            if (named)
                seen++;
            else
                hidden++;
        }
        // Both cases must have occurred. A fleet that never moved would skip the loop and leave
        // both counts at zero, which fails here.
        Assert.True(seen > 0 && hidden > 0, $"The name showed {seen} times and was hidden {hidden} times.");
    }
}
