/*
 * Walks the exchange, train and stall screens in each language the attribute supplies, taking
 * pictures and checking on two of the screens that no goods count runs out of its cell. Each
 * journey starts its own game, and the callback given to OtherLanguages.InTown sets the player's
 * level and goods before the first click. Each step waits for a node of the next screen, so a
 * picture is not taken while that screen is still opening.
 */
using Journeys.Widgets;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Trade;

public sealed class TradeLanguageJourneys
{
    /// <summary>The exchange's ships and the trains, whose boards hold the most words, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void The_exchange_and_the_trains_fit_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            player.Level = 15;
            // Forty of each goods in the train table make the load independent of which goods slot
            // 1 asks for; without them Load would be refused and the wait for Full would run out.
            foreach (var material in player.Tables["train_deal_material_def"])
                player.Give(material["goods_id"], 40);
        });

        game.Click("Hud/Menu").Click("HomeMenu/Exchange").WaitFor("ExchangeMap/Exchange1/Time").Picture("exchange-map");
        game.Click("ExchangeMap/Exchange1").WaitFor("Exchange/Fill/Score").Picture("exchange");
        CellCounts.AssertInside(game);
        game.Click("Exchange/Rewards").WaitFor("Rewards/RankRewardSlot").Picture("exchange-rewards");
        // The relaunch drops the exchange windows, so the walk to the trains starts again from the
        // town's menu.
        game.Relaunch();

        game.Click("Hud/Menu").Click("HomeMenu/Trains").WaitFor("Station/Train1/Cargo1/Slot1").Wait(.5f);
        // The guide is looked for rather than awaited, because the journey must also pass when it
        // does not show.
        if (game.Sees("Guide/GotIt"))
            game.Picture("train-guide").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Picture("train-station");
        game.Click("Station/Train1/Cargo1/Slot1").WaitFor("Loading/Board/Load").Picture("train-load-board");
        game.Click("Loading/Board/Load").WaitFor("Station/Train1/Cargo1/Full");
        game.Click("Station/SuperStars").WaitFor("SuperStars/Star1/Rank").Picture("train-super-stars");
    }

    /// <summary>The stall, with goods on sale and the panel that sells them, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void The_stall_fits_in_every_language(LanguageType language)
    {
        const int Kelp = 700000001;
        using var game = OtherLanguages.InTown(language, player =>
        {
            // Kelp is the goods given here for the warehouse slot that is clicked below.
            player.Level = 15;
            player.Give(Kelp, 6);
        });

        game.Click("Hud/Menu").Click("HomeMenu/Stall").WaitFor("Stall/Owner").WaitUntilGone("Stall/Loading").Wait(.5f);
        if (game.Sees("Guide/GotIt"))
            game.Picture("stall-guide").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.WaitFor("Stall/Slot1").Picture("stall-empty");
        game.Click("Stall/Slot1").WaitFor("Warehouse/HouseGoodsSlot").Click("Warehouse/HouseGoodsSlot");
        game.WaitFor("Warehouse/SellPanel/Advertise").Picture("stall-sell-panel");
        CellCounts.AssertInside(game);
    }
}
