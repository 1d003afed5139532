/*
 * Walks through the fish box, its training tabs and cells, then the restaurant and its research,
 * taking a picture of each screen in the language given. OtherLanguages supplies both the
 * languages and a town started in each. The screens are visited in one run, so each must be left
 * before the next is opened.
 */
using Server.Players;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Fish;

public sealed class FishLanguageJourneys
{
    const int Puffer = 301000001;
    const int Tang = 302000001;

    /// <summary>Every picture also fails on a text that does not fit its box.</summary>
    [Theory]
    [OtherLanguages]
    public void The_fish_screens_fit_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            player.Level = 12;
            // Fish ids given as goods arrive as cells, which fills the cell list pictured later.
            player.Give(new Amount(Tang, 4), new Amount(Puffer, 3));
        });
        if (game.Wait(1).Sees("Summary/Close"))
            game.Click("Summary/Close").WaitUntilGone("Summary");

        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Wait(.5f).Picture("fish-box", settle: .5f);
        game.Click("FishBox/Train").WaitFor("FishBox/Profile/Story").Wait(.5f).Picture("fish-training", settle: .5f);
        game.Click("FishBox/TrainingTabs/Tab1").Wait(.5f).Picture("fish-star", settle: .5f);
        game.Click("FishBox/TrainingTabs/Tab2").Wait(.5f).Picture("fish-advance", settle: .5f);
        // Back leaves the training view first, since the switch to cells belongs to the list.
        game.Click("FishBox/Back").Click("FishBox/Modes/Tab1").WaitFor("FishBox/CellInfo/Name").Wait(.5f).Picture("fish-cells", settle: .5f);
        game.Click("FishBox/Close").WaitUntilGone("FishBox");

        game.Click("Hud/Menu").Click("HomeMenu/Restaurant").WaitFor("Restaurant/Dishes0/Dish0").Click("Dish0");
        game.Wait(.5f).Picture("restaurant", settle: .5f).Click("Restaurant/Research").WaitFor("ResearchPanel/Guess1");
        game.Wait(.5f).Picture("restaurant-research", settle: .5f);
    }
}
