/*
 * Takes a town through the store's themes, a theme's panel, its decorations, the selling pop-up, a
 * placement and the decoration editor, once for each language that OtherLanguages supplies. One
 * game runs through the whole method, so a step starts on the screen the step before it left open.
 * The stops take pictures, and CellCounts checks several of the screens on the way.
 */
using Journeys.Widgets;
using Server.Players;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Store;

public sealed class DecoratingLanguageJourneys
{
    const int Bench = 801000004;
    const int Palm = 802000001;
    const int Fern = 804000004;

    /// <summary>The store's decorations and a theme, a decoration being placed, and the editor, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void Decorating_fits_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            player.Level = 3;
            player.Place(Bench, 72, 17);
            // The Palm is given but not placed: the selling pop-up, the carrying and the editor's
            // Stored entry below need a copy in storage.
            player.Give(Palm, 1);
            player.Give(Fern, 1);
        });

        game.Click("Hud/Build").WaitFor("Beach/Collected").Wait(.5f).Picture("store-themes");
        CellCounts.AssertInside(game);
        game.Click("Beach/About").WaitFor("ThemePanel/Browse").Wait(.5f).Picture("store-theme-panel");
        CellCounts.AssertInside(game);
        game.Click("ThemePanel/Browse").WaitFor($"Items/{Palm}").Wait(.5f).Picture("store-decorations");
        CellCounts.AssertInside(game);
        game.Click($"Items/{Palm}").WaitFor("BuyCheck/Sell").Picture("store-sell");
        CellCounts.AssertInside(game);
        game.Click("BuyCheck/Close").WaitUntilGone("BuyCheck");
        // Answering No gives the placement up, so the Palm is still in storage when the editor
        // looks for it.
        game.TakeFromStore(Palm).CarryTo(74, 19).Picture("placement").Click("CheckPanel/No").WaitUntilGone("CheckPanel");

        game.Click("Hud/Edit").WaitFor("DecoEditor/Up").Wait(.5f).Picture("editor-down");
        game.Click("DecoEditor/Up").WaitFor($"Stored/{Palm}").Wait(.5f).Picture("editor-up");
        CellCounts.AssertInside(game);
        game.Click("PutAway/Switch").Wait(.3f).Picture("editor-putting-away");
        game.Click($"Stored/{Palm}").Wait(.3f).Picture("editor-switch-off");
    }
}
