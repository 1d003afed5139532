/*
 * Plays the exhibition workshop through its screens and checks the outcome against the server's
 * counts. Each test starts a town with Journey.InTown, whose callback sets up the player, then
 * opens the workshop from the home menu. The first test makes products until it has seen a win and
 * a loss, rotates the second exhibition with a voucher and relaunches to see what was kept. Its
 * steps share one player, so later ones rely on the goods and necklaces left by earlier ones. The
 * second test restarts the client in another language and pictures the same screens.
 */
using Common.Goods;
using Game.Framework.Localisation;
using Server.Players;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Fish;

/// <summary>The exhibition workshop, opened from the home menu.</summary>
public sealed class ExhibitionJourneys
{
    const int Pearl = 711000001;
    const int Rope = 701000005;
    const int Glass = 704000004;
    const int Driftwood = 701000001;
    const int Necklace = 711000004;
    const string Lost = "slipped away";

    [Fact]
    public void Products_are_made_at_their_odds_won_or_lost_and_an_exhibition_is_rotated_after_an_advert()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 16;
            // The loop below makes at most ten necklaces at 3 pearls each, so 30 of these 40
            // pearls cover even its longest run.
            player.Give(new Amount(Pearl, 40), new Amount(Rope, 30), new Amount(Glass, 4), new Amount(Driftwood, 4));
            player.Give(new Amount(GoodsConverter.GOLD, 5000), new Amount(GoodsConverter.Voucher, 1));
        });

        game.Click("Hud/Menu").Click("HomeMenu/Exhibition").WaitForText("Exhibition/Slot1/Title", "Coral Workshop").Wait(.5f);
        Assert.Equal("Shell Market", game.TextOf("Exhibition/Slot2/Title"));
        Assert.Equal("Not on show", game.TextOf("Exhibition/Slot3/Title"));
        game.Picture("exhibition", settle: 1);
        game.Click("Exhibition/Pages/Tab1").WaitForText("Exhibition/Slot4/Title", "Deep Sea Gala").Picture("exhibition-festival");
        game.Click("Exhibition/Pages/Tab0").WaitFor("Exhibition/Slot1/Enter");

        // The fixed subject cannot be rotated, and a slot with no exhibition cannot be used.
        Assert.False(game.Sees("Exhibition/Slot1/Rotate"));
        Assert.False(game.Sees("Exhibition/Slot3/Enter"));

        game.Click("Exhibition/Slot1/Enter").WaitFor("Maker/Products/Product1").Wait(.5f);
        Assert.Equal("Pearl Necklace x1", game.TextOf("Maker/ProductName"));
        Assert.Equal("60%", game.TextOf("Maker/Odds"));
        game.Picture("exhibition-maker", settle: .5f);
        game.Click("Maker/Products/Product2").WaitForText("Maker/ProductName", "Wind Chime x1");
        // The count reads held/needed: 4 of the material are held and one chime takes 2.
        Assert.Equal("4/2", game.TextOf("Maker/Material0/Count"));
        game.Click("Maker/Products/Product1").WaitForText("Maker/ProductName", "Pearl Necklace x1");

        // Each make pays its materials and its price, won or not, until both a win and a loss have been seen.
        var (won, lost) = (0, 0);
        // Stops as soon as both outcomes have been seen. At 60% a draw, ten wins in a row come
        // about 6 times in 1000 and ten losses about once in 10,000, so a run that misses one
        // outcome is rare but possible.
        for (var make = 0; make < 10 && (won == 0 || lost == 0); make++)
        {
            // Read before the click, because the checks after the draw are differences from these
            // counts.
            var (pearls, necklaces) = game.FromServer(player => (player.Count(Pearl), player.Count(Necklace)));
            game.Click("Maker/Make").WaitFor("Dialog/Confirm").Click("Dialog/Confirm");
            // Waiting for the server's pearls to fall shows that the price is taken whichever way
            // the draw goes: from 40 held, 37 must be left.
            game.WaitUntil(() => game.FromServer(player => player.Count(Pearl)) == pearls - 3, "the materials paid");
            game.WaitUntil(() => game.Sees("Result/ResultPanel") || game.SeesText(Lost), "the draw");
            if (game.Sees("Result/ResultPanel"))
            {
                won++;
                Assert.Equal("Pearl Necklace x1", game.TextOf("Result/WonName"));
                Assert.Equal(necklaces + 1, game.FromServer(player => player.Count(Necklace)));
                if (won == 1)
                    game.Picture("exhibition-won", settle: .5f);
                // The panel must be gone before the next make, or the wait for the draw would be
                // met at once by this old result.
                game.Click("Result/CloseResult").WaitUntilGone("Result/ResultPanel");
            }
            else
            {
                lost++;
                Assert.Equal(necklaces, game.FromServer(player => player.Count(Necklace)));
                if (lost == 1)
                    game.Picture("exhibition-lost");
                // For the same reason a loss waits until its bubble has gone: text still on screen
                // would count as the next draw's loss. The necklace count must not have moved.
                game.WaitUntil(() => !game.SeesText(Lost), "the bubble to go", 10);
            }
            Assert.Equal($"{pearls - 3}/3", game.TextOf("Maker/Material0/Count"));
        }
        Assert.True(won > 0 && lost > 0, $"won {won}, lost {lost}");
        // Kept to compare after the relaunch, both with the server and with the count the maker
        // shows.
        var held = game.FromServer(player => player.Count(Necklace));

        // Rotated by a voucher, the second exhibition shows another subject and opens on it.
        game.Click("Maker/CloseMaker").WaitUntilGone("Maker/MakerPanel");
        game.Click("Exhibition/Slot2/Rotate").WaitFor("Advert/UseVoucher").Click("Advert/UseVoucher");
        game.WaitForText("Exhibition/Slot2/Title", "Lantern Night").Picture("exhibition-rotated");
        game.Click("Exhibition/Slot2/Enter").WaitFor("Maker/Products/Product5");
        Assert.False(game.Sees("Maker/Products/Product7"));
        Assert.Equal("Tide Crystal x2", game.TextOf("Maker/ProductName"));

        // After the relaunch the rotated subject is awaited in Slot3, though the rotation itself
        // showed it in Slot2.
        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Exhibition").WaitForText("Exhibition/Slot3/Title", "Lantern Night");
        Assert.Equal(held, game.FromServer(player => player.Count(Necklace)));
        game.Click("Exhibition/Slot1/Enter").WaitFor("Maker/Held/Material/Count");
        Assert.Equal($"{held}", game.TextOf("Maker/Held/Material/Count"));
        game.Click("Maker/CloseMaker").WaitUntilGone("Maker/MakerPanel");
        game.Click("Exhibition/Close").WaitUntilGone("Exhibition/Slot1");
    }

    /// <summary>Every picture also fails on a text that does not fit its box.</summary>
    [Theory]
    [InlineData(LanguageType.Tw)]
    [InlineData(LanguageType.Cn)]
    [InlineData(LanguageType.Jp)]
    public void The_workshop_fits_in_every_language(LanguageType language)
    {
        var lang = $"{language}".ToLowerInvariant();
        using var game = Journey.InTown(player => player.Level = 16);
        // The language is stored while the client runs, then the client is quit and launched so
        // that it starts up with the stored choice.
        LocalizationUtils.Store(language);
        game.Quit().Launch().WaitForTown();
        // The summary may or may not open after a launch. It gets a second to appear and is closed
        // only if it did, since it would stand before the menu.
        if (game.Wait(1).Sees("Summary/Close"))
            game.Click("Summary/Close").WaitUntilGone("Summary");

        game.Click("Hud/Menu").Click("HomeMenu/Exhibition").WaitFor("Exhibition/Slot1/Enter").Wait(.5f).Picture($"exhibition-{lang}", settle: .5f);
        game.Click("Exhibition/Pages/Tab1").WaitFor("Exhibition/Slot4/Enter").Picture($"exhibition-festival-{lang}");
        game.Click("Exhibition/Slot4/Enter").WaitFor("Maker/Products/Product8").Wait(.5f).Picture($"exhibition-maker-{lang}", settle: .5f);
    }
}
