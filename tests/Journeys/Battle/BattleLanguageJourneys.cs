/*
 * Takes the chapter map, the level panels, the ring and the show through each language that
 * OtherLanguages supplies, with pictures, CellCounts checks and a few checks that parts do not
 * overlap. The long journey keeps one game open, and each panel is closed before the next step,
 * because the later clicks need what lies beneath it. The short one loses a show on purpose to
 * reach the lose panel. Set-up and the way into a show are shared with ShowJourneys.
 */
using Journeys.Widgets;
using static Game.Framework.Localisation.LangEntity;
using static Journeys.Battle.ShowJourneys;

namespace Journeys.Battle;

public sealed class BattleLanguageJourneys
{
    /// <summary>The chapter map, a level's information and its panels, a ring duel and a won show, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void The_map_the_show_and_the_ring_fit_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            FieldTeam(player, level: 30, stars: 3, 300000001, 301000001, 302000001);
            // Leaves the first level won with three stars, which the quick show further down
            // requires.
            Reach(player, chapter: 1, level: 3, stars: 3);
        });
        game.Click("Hud/Menu").Click("HomeMenu/Adventure").WaitFor("Guide/GotIt").Picture("chapter-map-guide");
        game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt").WaitFor("MariStageScene/View/PickUp/Levels/Level1/Pick").Wait(1);
        game.Picture("chapter-map");
        CellCounts.AssertInside(game);
        var bar = NodeQuery.ScreenArea(game.Find("StarBar/Progress"));
        // Compares the visible star counts with the progress bar on screen, so that none is drawn
        // over it.
        Assert.DoesNotContain(game.FindAll("StarBar/Stars").Where(NodeQuery.IsVisible), stars => NodeQuery.ScreenArea(stars).Overlaps(bar));
        game.Click("PickUp/ChapterInfo").WaitFor("ChapterMessage/Card/Title").Picture("chapter-message");
        CellCounts.AssertInside(game);
        game.Click("ChapterMessage/Card/Close").WaitUntilGone("ChapterMessage/Card/Close");

        game.Click("Level1/Pick").WaitFor("Information/LevelInfo/Info/Enter").Wait(.5f).Picture("level-info");
        // Out of editing, the line-up is named by a heading, not by a tab that stands on no page.
        Assert.False(game.Sees("TeamUp/Teams/Tab0"));
        Assert.NotEqual("", game.TextOf("TeamUp/TeamName"));
        CellCounts.AssertInside(game);
        game.Click("TeamUp/Edit").WaitFor("TeamUp/Done").Wait(.5f).Picture("team-editor");
        var positions = game.FindAll("TeamUp/Positions/Shape").Where(NodeQuery.IsVisible).Select(NodeQuery.ScreenArea).ToList();
        // Guards the next check, which would pass without comparing anything if no position were
        // visible.
        Assert.NotEmpty(positions);
        // No shape of the team tabs may reach into a position of the line-up.
        Assert.DoesNotContain(game.FindAll("TeamUp/Teams/Shape").Select(NodeQuery.ScreenArea), foot => positions.Any(foot.Overlaps));
        game.Click("TeamUp/Done").WaitFor("Information/LevelInfo/Close");
        game.Click("Info/SmashOnce").WaitFor("Smash/Rounds/Round1").Wait(.5f).Picture("quick-shows");
        CellCounts.AssertInside(game);
        game.Click("Smash/Done").WaitUntilGone("Smash/Done");

        game.Click("Info/Ring").Wait(3);
        // Sees answers at once without waiting, so the pause before it gives the guide time to
        // come up. The guide is closed if it shows, since the controls are clicked next.
        if (game.Sees("Guide/GotIt"))
            game.Picture("ring-guide").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.WaitFor("Controls/Hit").Wait(1).Picture("ring");
        game.Click("Controls/Switch").WaitFor("Controls/Autoing").Wait(1).Picture("ring-auto");
        // The same switch turns automatic play on and off; it is turned off again before leaving.
        game.Click("Controls/Switch").WaitUntilGone("Controls/Autoing");
        game.Click("Turntable/Leave").WaitFor("Dialog/Confirm").Picture("ring-leave");
        // Leaving the ring leads back to the level information, where the show is entered next.
        game.Click("Dialog/Confirm").WaitUntilGone("MariScene");

        game.WaitFor("Info/Enter").Click("Info/Enter").WaitFor("Show/Stage/Hero1").Wait(.5f);
        if (game.Sees("Guide/GotIt"))
            game.Picture("show-guide").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Wait(3).Picture("show");
        // The show is played to its end without a skip, hence the long limit.
        game.WaitFor("Results/Win/Continue", seconds: 90).Wait(1).Picture("show-won");
        CellCounts.AssertInside(game);
    }

    /// <summary>A show lost by a weak fish, whose panel offers the ways to a stronger team, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void A_lost_show_fits_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            // A single fish at level 1 with one star is far too weak for the sixth level of
            // chapter 3, so the show is lost without further steps.
            FieldTeam(player, level: 1, stars: 1, 300000001);
            Reach(player, chapter: 3, level: 6);
        });
        OpenMap(game);
        EnterShow(game, level: 6);
        game.WaitFor("Results/Lose/Continue", seconds: 80).Wait(1).Picture("show-lost");
        CellCounts.AssertInside(game);
    }
}
