using Common.Goods;
using Game.Framework.SceneLoading;
using Server.Minigames;
using Server.Players;

namespace Journeys.Minigames;

/// <summary>The world tour, opened from the town's button.</summary>
public sealed class WorldTourJourneys
{
    internal static Server.Storage.Row Tour(Player player) => player.Row(RecordKeys.WorldTour);

    internal static void Traveller(Player player)
    {
        player.Level = 20;
        player.Give(WorldTour.RemoteDice, 4);
    }

    /// <summary>Opens the tour from the town and waits until its window has popped in and stands still.</summary>
    internal static Driver Open(Journey game) => game.Click("Hud/WorldTour").WaitFor("WorldTour/Board").Wait(.6f);

    internal static void Landed(Journey game, int position) => game.WaitUntil(
        () => game.FromServer(player => (Tour(player)["d1"], Tour(player)["_moving"])) == (position, 0), $"a landing on {position}");

    [Fact]
    public void Rolling_hops_the_pilot_round_the_island_and_the_miles_and_place_survive_a_relaunch()
    {
        using var game = Journey.InTown(Traveller);
        game.WaitFor("Hud/WorldTour").Picture("world-tour-entry");
        Open(game).WaitForText("WorldTour/AreaName", "Coral Coast");
        game.WaitForText("WorldTour/EnergyCount", "20/20").WaitForText("WorldTour/MilesCount", "0/40");
        game.WaitFor("Board/Visitor0/Nickname").Picture("world-tour", settle: .6f);

        // A remote-control die: two steps reach the reef, worth three miles.
        game.Click("Picker/RemoteDice").WaitFor("Picker/Point6").Click("Picker/Point2");
        Landed(game, 2);
        game.WaitForText("WorldTour/MilesCount", "3/40").WaitForText("Picker/Count", "3");
        var pilot = game.Find("Board/Pilot");
        Assert.True(Vector2.Distance(pilot.Position.AsVector2(), game.Find("Road/Tile3").Position.AsVector2()) < 1);

        // One more is the sunken chest, whose card pays its coins.
        var coins = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.Click("Picker/Point1").WaitFor("Treasure/Ok").Picture("world-tour-card", settle: .5f);
        Assert.Equal(coins + 300, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        game.Click("Treasure/Ok").WaitUntilGone("Treasure/Ok");

        // A plain roll spends energy and lands wherever the server's die says.
        game.Click("Picker/ClosePicker").Click("WorldTour/Roll");
        game.WaitForText("WorldTour/EnergyCount", "17/20");
        game.WaitUntil(() => game.FromServer(player => Tour(player)["_moving"]) == 0, "the landing");
        var (place, miles) = game.FromServer(player => (Tour(player)["d1"], Tour(player)["v"]));

        game.Relaunch();
        Open(game).WaitForText("WorldTour/MilesCount", $"{miles}/40");
        game.WaitUntil(() => Vector2.Distance(
            game.Find("Board/Pilot").Position.AsVector2(), game.Find($"Road/Tile{place + 1}").Position.AsVector2()) < 1, "the pilot on its tile");
        game.Click("WorldTour/Close").WaitUntilGone("WorldTour/Board");
    }

    [Fact]
    public void A_tour_left_while_its_die_rolls_leaves_the_town_free()
    {
        using var game = Journey.InTown(Traveller);
        Open(game);

        // The pointer waits while the pilot hops. The back key may ask for the tour to go between the roll's answer and
        // its handling, and the loader's listeners, told first, drop the mask before the answer puts it up: the tour
        // then goes unannounced.
        game.Click("WorldTour/Roll").WaitForText("WorldTour/EnergyCount", "19/20");
        Assert.True(game.Sees("RequestMask"));
        Scenes.Unload(Scenes.Loaded.Single(scene => scene.Name == nameof(EScene.WorldTravel001Scene)));
        game.WaitUntilGone("WorldTour/Board");
        Assert.False(game.Sees("RequestMask"));
        game.Click("Hud/Menu").WaitFor("HomeMenu");
    }

    [Fact]
    public void A_raid_tile_offers_a_raid_the_day_pays_its_reward_and_the_tunnel_leads_to_the_next_map()
    {
        using var game = Journey.InTown(player =>
        {
            Traveller(player);
            (Tour(player)["d1"], Tour(player)["d6"]) = (3, 60);
        });
        Open(game).WaitForText("WorldTour/AreaName", "Coral Coast");

        // Three steps from the chest is the pirate cove.
        game.Click("Picker/RemoteDice").WaitFor("Picker/Point6").Click("Picker/Point3");
        game.WaitFor("Pillaging/Raid").WaitFor("Pillaging/Candidate0/Nickname").Picture("world-tour-raid", settle: .5f);
        game.Click("Pillaging/Candidate1").Click("Pillaging/Raid").WaitFor("RaidResult/ResultOk");
        game.WaitUntil(() => game.Sees("RaidResult/Success") || game.Sees("RaidResult/Fail"), "the outcome");
        game.Picture("world-tour-raid-result", settle: .4f).Click("RaidResult/ResultOk").WaitUntilGone("RaidResult/ResultOk");

        // The day's sixty miles are enough for the first reward.
        game.Click("WorldTour/RoadMap").WaitFor("Daily1/CanClaim").Picture("world-tour-road-map", settle: .5f);
        game.Click("Daily1/Reward1").WaitFor("Daily1/Claimed");
        Assert.Equal(2, game.FromServer(player => Tour(player)["d7"]));
        game.Relaunch();
        Open(game).Click("WorldTour/RoadMap").WaitFor("Daily1/Claimed");
        Assert.False(game.Sees("Daily2/Claimed"));
        game.Click("TourRoadMap/Close").WaitUntilGone("Daily1");

        // One tile short of the map's miles: the kelp finishes it, and the tunnel brings the next map.
        game.OnServer(player => (Tour(player)["v"], Tour(player)["d1"]) = (39, 8));
        game.Click("Picker/RemoteDice").WaitFor("Picker/Point6").Click("Picker/Point2").WaitFor("NextMap/Boat");
        game.WaitForText("WorldTour/AreaName", "Lantern Bay").WaitUntilGone("Tunnel").WaitUntilGone("NextMap/Boat");
        game.WaitForText("WorldTour/MilesCount", "0/50").Picture("world-tour-next-map", settle: .6f);
        Assert.Single(game.FindAll("WorldTour/Board"));
    }

    /// <summary>The notice of a missing die, closed by its button, keeps its back-key entry, under the tour opened again.</summary>
    [Fact]
    public void The_back_key_closes_the_energy_purchase_before_the_tour_so_that_a_purchase_made_after_it_is_counted()
    {
        using var game = Journey.InTown(player => player.Level = 20);
        Open(game).Click("Picker/RemoteDice").WaitFor("Picker/Point6").Click("Picker/Point2");
        game.WaitFor("Dialog/Confirm").Click("Dialog/Confirm").WaitUntilGone("Dialog/Confirm");
        game.Click("Picker/ClosePicker").Click("WorldTour/Close").WaitUntilGone("WorldTour/Board");
        Open(game);

        game.Click("WorldTour/BuyEnergy").WaitFor("Dialog/Confirm").Press(Key.Escape).WaitUntilGone("Dialog/Confirm");
        Assert.True(game.Sees("WorldTour/Board"));

        game.Click("WorldTour/BuyEnergy").Click("Dialog/Confirm").WaitForText("WorldTour/EnergyCount", "25/20");
        Assert.Empty(game.Differences());
    }
}
