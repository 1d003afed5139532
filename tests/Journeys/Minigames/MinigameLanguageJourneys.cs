/*
 * Walks through the hub, the tile game's lobby and the merge board once for each language and
 * takes pictures on the way; the lobby is also checked for content that leaves its cells.
 */
using Journeys.Widgets;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Minigames;

public sealed class MinigameLanguageJourneys
{
    /// <summary>The games' hub, the tile game's lobby and the merge board, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void The_games_fit_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player => player.Level = 20);

        game.Click("Hud/Menu").Click("HomeMenu/MiniGames").WaitFor("MiniGames/Games").WaitFor("FishShowMode/Tries");
        game.Picture("hub-fish-show", settle: .5f);
        game.Click("Games/Tab1").WaitFor("TileMatch/Challenge").WaitUntilGone("FishShowMode").Picture("tile-match-lobby", settle: .5f);
        CellCounts.AssertInside(game);
        // The hub is still open here; relaunching returns to the town, where the menu button can
        // be clicked again.
        game.Relaunch();

        game.Click("Hud/Menu").Click("HomeMenu/Merge").WaitFor("Merge/Cell3_4/Item1000_1").Picture("merge", settle: .5f);
        game.Click("Cell3_4/Item1000_1").WaitFor("Chain/ItemName").Picture("merge-chain", settle: .5f);
    }
}
