/*
 * Puts heroes to work through the staff office and checks the counts and times on the cards
 * against the server's rows. Open goes from the town's menu to the office, on a first visit as
 * well as after a relaunch; the first visit also shows a guide that has to be dismissed. An
 * assignment is the fish's row key stored in "d1" of the cart's row, with 0 for nobody, whereas
 * the paths on screen name a fish by its kind, such as CartHero.
 */
using Common.Goods;
using Harness;
using Server.Players;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Fish;

/// <summary>The staff office: heroes put to work in a cart and a factory, what they change, and one called back.</summary>
public sealed class BuildingCenterJourneys
{
    const int Cart = 200000001;
    const int Farm = 100000001;
    const int Experience = 901000001;
    const int KelpBundle = 700000002;
    const int Kelp = 700000001;
    const int CartHero = 310000001;
    const int KelpHero = 300000001;

    [Fact]
    public void Heroes_put_to_work_change_counts_and_times_stay_after_a_relaunch_and_one_is_called_back_for_coins()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            // Only the cart's hero is added. The farm offers KelpHero further down, so the test
            // relies on the player already owning one.
            player.AddFish(CartHero);
        });

        Open(game).WaitFor("Guide/GotIt").Picture("staff-office-guide").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.WaitForText("Card/Name", "Ice Cream Cart").WaitForText($"Products/{Experience}/Count", "4").Picture("staff-office");

        // Only the fish whose skill helps the cart is offered.
        game.Click("Hero/Setting").WaitFor($"HeroSetting/Fish/{CartHero}");
        Assert.False(game.Sees($"HeroSetting/Fish/{KelpHero}"));
        game.Click($"HeroSetting/Fish/{CartHero}").WaitForText("HeroSetting/SkillDesc", "Cart and shop experience +20%")
            .Picture("staff-office-heroes");
        // The card shows the old and new value: 4 plus 20% is 4.8, shown as 5.
        game.Click("HeroSetting/Ok").WaitForText($"Products/{Experience}/Count", "4=>5");
        game.WaitForText("Hero/Info", "Cart and shop experience +20%").Picture("staff-office-hero");
        // "d1" holds the key of the fish's row, not its kind, so the key is looked up by "fid"
        // first.
        Assert.Equal(game.FromServer(player => player.Rows(RecordKeys.Fish).Find("fid", CartHero)!.Key),
            game.FromServer(player => player.Rows(RecordKeys.PunCars).Find("gid", Cart)!["d1"]));

        // The farm: the kelp hero raises kelp and makes kelp bundles faster; the cart's hero is taken.
        game.Click($"Buildings/{Farm}").WaitForText("Card/Name", "Tide Farm").WaitForText($"Products/{KelpBundle}/Timer", "00:02:00");
        game.Click("Hero/Setting").WaitFor($"HeroSetting/Fish/{KelpHero}");
        Assert.False(game.Sees($"HeroSetting/Fish/{CartHero}"));
        // 120 seconds become 108, a tenth less, while the kelp count rises by one.
        game.Click($"HeroSetting/Fish/{KelpHero}").Click("HeroSetting/Ok")
            .WaitForText($"Products/{KelpBundle}/Timer", "00:02:00=>00:01:48").WaitForText($"Products/{Kelp}/Count", "2=>3");

        // No guide is dismissed this time, and the raised count must come from what was stored.
        Open(game.Relaunch()).WaitForText($"Products/{Experience}/Count", "4=>5");
        Assert.True(game.Sees($"Buildings/{Cart}/Tip") && game.Sees($"Buildings/{Farm}/Tip"));

        // Calling the cart's hero back is paid first, and then the hero steps off.
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        // The bare "4" shows the bonus is gone. The tip is awaited as well before gold and row are
        // read, since payment and release are separate steps.
        game.Click("Hero/Fish/Purge").Click("Dialog/Confirm").WaitForText($"Products/{Experience}/Count", "4");
        game.WaitUntilGone($"Buildings/{Cart}/Tip");
        Assert.Equal(gold - 500, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        Assert.Equal(0, game.FromServer(player => player.Rows(RecordKeys.PunCars).Find("gid", Cart)!["d1"]));
        game.Click("BuildingCenter/Close").WaitUntilGone("BuildingCenter/Hero");
    }

    [Fact]
    public void A_cart_that_stands_both_ways_is_listed_inside_and_a_fish_without_a_star_is_not_offered()
    {
        const int Balloons = 200000002;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Place(Balloons, 72, 17);
            player.AddFish(CartHero)["a"] = 0;
        });

        Open(game).Click("Guide/GotIt").WaitUntilGone("Guide/GotIt").WaitForText("Card/Name", "Ice Cream Cart");
        // Each cart appears under one of the two views only: the balloon cart is missing here, and
        // the ice cream cart is missing after the switch to Inside.
        Assert.False(game.Sees($"Buildings/{Balloons}"));
        game.ClickText("Inside").WaitForText("Card/Name", "Balloon Cart").WaitFor($"Buildings/{Balloons}");
        Assert.False(game.Sees($"Buildings/{Cart}"));

        // The cart's fish has no star yet, so nobody is offered, and OK alone sends nothing.
        game.Click("Hero/Setting").WaitFor("HeroSetting/Ok").Wait(.5f);
        Assert.False(game.Sees($"HeroSetting/Fish/{CartHero}"));
        // OK without a chosen hero leaves the dialog open, so Cancel is still needed to close it.
        game.Click("HeroSetting/Ok").Wait(.5f);
        Assert.Equal(0, game.FromServer(player => player.Rows(RecordKeys.PunCars).Find("gid", Balloons)!["d1"]));
        game.Click("HeroSetting/Cancel").WaitUntilGone("HeroSetting/Ok");
    }

    /// <summary>Every picture also fails on a text that does not fit its box.</summary>
    [Theory]
    [OtherLanguages]
    public void The_staff_office_fits_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            player.Level = 12;
            var cart = player.Rows(RecordKeys.PunCars).Find("gid", Cart)!;
            // The hero is assigned directly in the row, so the office opens with the cart already
            // staffed and the first pictures include the hero's texts.
            cart["d1"] = player.AddFish(CartHero).Key;
        });
        // The summary does not have to appear, so it is closed only if it is there after a moment.
        if (game.Wait(1).Sees("Summary/Close"))
            game.Click("Summary/Close").WaitUntilGone("Summary");

        // Waits here go by node paths instead of texts, because the wording changes with the
        // language.
        Open(game).WaitFor("Guide/GotIt").Wait(.5f).Picture("staff-office-guide", settle: .5f).Click("Guide/GotIt");
        game.WaitUntilGone("Guide/GotIt").WaitFor($"Products/{Experience}/Count").Wait(.5f).Picture("staff-office", settle: .5f);
        game.Click($"Buildings/{Farm}").WaitFor($"Products/{KelpBundle}").Click("Hero/Setting").WaitFor($"HeroSetting/Fish/{KelpHero}");
        game.Click($"HeroSetting/Fish/{KelpHero}").Wait(.5f).Picture("staff-office-heroes", settle: .5f);
    }

    /// <summary>
    /// Waits for the hero area, so callers can use the card as soon as this returns.
    /// </summary>
    static Driver Open(Journey game) => game.Click("Hud/Menu").Click("HomeMenu/BuildingCenter").WaitFor("BuildingCenter/Hero");
}
