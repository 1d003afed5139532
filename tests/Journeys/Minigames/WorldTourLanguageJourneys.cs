using Journeys.Widgets;
using static Game.Framework.Localisation.LangEntity;
using static Journeys.Minigames.WorldTourJourneys;

namespace Journeys.Minigames;

public sealed class WorldTourLanguageJourneys
{
    /// <summary>The tour's board, its dice, a card, a raid and the road map, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void The_world_tour_fits_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            Traveller(player);
            Tour(player)["d6"] = 60;
        });
        game.WaitFor("Hud/WorldTour").Picture("world-tour-entry");
        Open(game).WaitFor("Board/Visitor0/Nickname").Picture("world-tour", settle: .6f);
        CellCounts.AssertInside(game);

        // Two steps reach the reef, and one more the sunken chest, whose card pays its coins.
        game.Click("Picker/RemoteDice").WaitFor("Picker/Point6").Picture("world-tour-picker");
        CellCounts.AssertInside(game);
        game.Click("Picker/Point2");
        Landed(game, 2);
        game.Click("Picker/Point1").WaitFor("Treasure/Ok").Picture("world-tour-card", settle: .5f);
        game.Click("Treasure/Ok").WaitUntilGone("Treasure/Ok");

        // Three steps from the chest is the pirate cove.
        game.Click("Picker/Point3").WaitFor("Pillaging/Raid").WaitFor("Pillaging/Candidate0/Nickname");
        game.Picture("world-tour-raid", settle: .5f);
        game.Click("Pillaging/Candidate1").Click("Pillaging/Raid").WaitFor("RaidResult/ResultOk");
        game.WaitUntil(() => game.Sees("RaidResult/Success") || game.Sees("RaidResult/Fail"), "the outcome");
        game.Picture("world-tour-raid-result", settle: .4f);

        // The points won stand in the middle of the card, under the name.
        var score = game.Find("RaidResult/Score");
        var (row, coin, points) = (NodeQuery.ScreenArea(score.Parent!), NodeQuery.ScreenArea(score.Parent!.Children[0]), NodeQuery.ScreenArea(score));
        Assert.InRange((coin.X + points.Right) / 2 - (row.X + row.Right) / 2, -2, 2);
        game.Click("RaidResult/ResultOk").WaitUntilGone("RaidResult/ResultOk");

        game.Click("Picker/ClosePicker").Click("WorldTour/RoadMap").WaitFor("Daily1/CanClaim").Picture("world-tour-road-map", settle: .5f);
        CellCounts.AssertInside(game);
        WindowTitles.AssertApart(game);
        game.Click("TourRoadMap/Close").WaitUntilGone("Daily1");
        game.Click("WorldTour/BuyEnergy").WaitFor("Dialog/Confirm").Picture("world-tour-energy");
        game.Click("Dialog/Cancel").WaitUntilGone("Dialog/Cancel");

        // One tile short of the map's miles: the kelp finishes it, and the tunnel brings the next map.
        game.OnServer(player => (Tour(player)["v"], Tour(player)["d1"]) = (39, 8));
        game.Click("Picker/RemoteDice").WaitFor("Picker/Point6").Click("Picker/Point2").WaitFor("NextMap/Boat").Picture("world-tour-tunnel");
        game.WaitUntilGone("Tunnel").WaitUntilGone("NextMap/Boat").Picture("world-tour-next-map", settle: .6f);
        CellCounts.AssertInside(game);
    }
}
