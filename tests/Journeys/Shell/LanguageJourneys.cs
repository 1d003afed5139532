/*
 * Walks one town through the login popups, a chest, pushed rewards, message bubbles and the links
 * window, once for each of three languages, with a picture at every stop. The language is stored
 * first and the client then started again, so the whole walk runs in it. Each popup is closed
 * before the next step needs the town.
 */
using Common.Goods;
using Game.Framework.Localisation;
using Server.Commands;
using Server.Players;
using Server.Tasks;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Shell;

public sealed class LanguageJourneys
{
    const int PopupLevel = 12;
    const int FeedMill = 100000002;
    const int GoldenChest = 706000003;
    const int Kelp = 700000001;
    const int Plank = 701000004;
    const int NotEnoughText = 4;

    /// <summary>Every picture also fails on a text that does not fit its box.</summary>
    [Theory]
    [InlineData(LanguageType.Tw)]
    [InlineData(LanguageType.Cn)]
    [InlineData(LanguageType.Jp)]
    public void The_shells_pieces_fit_in_every_language(LanguageType language)
    {
        // Ends every picture's name, as in "news-tw" for Tw, so the languages do not share
        // pictures.
        var lang = $"{language}".ToLowerInvariant();
        using var game = Journey.InTown(player =>
        {
            player.Level = PopupLevel;
            // Without this kelp the feed mill's first product lacks a material, whose button leads
            // to the links at the end.
            player.Pay(Kelp, 4);
        });
        LocalizationUtils.Store(language);

        game.Quit().Launch().WaitFor("AnnouncementScene/Body").Wait(1).Picture($"news-{lang}").Click("AnnouncementScene/Close");
        game.WaitFor("Summary/Today").Wait(1).Picture($"summary-{lang}").Click("Summary/Close");
        game.WaitUntilGone("Summary");
        game.WaitForTown();

        game.OnServer(player => player.Give(GoldenChest, 1)).WaitFor("Chest/Opening").Picture($"chest-{lang}", settle: 1);
        game.Click("Chest/Advance").WaitFor("Chest/Card").Picture($"chest-card-{lang}");
        // The test does not fix how many cards the chest holds; it advances once a second until
        // the haul shows.
        while (!game.Wait(1).Sees("Haul"))
            game.Click("Chest/Advance");
        game.Picture($"chest-haul-{lang}").Click("Haul/Exit").WaitUntilGone("Chest");

        Amount[] goods = [new(GoodsConverter.GOLD, 500), new(Plank, 3)];
        // Pushed by the server directly, so the dialog opens with known goods and nothing has to
        // be earned first.
        game.Server.Push(game.PlayerId, Messages.RewardDialog(goods));
        game.WaitFor("Dialog/Rewards").Picture($"server-rewards-{lang}").Click("Dialog/Confirm").WaitUntilGone("Dialog");

        game.Server.Push(game.PlayerId, Messages.GoodsBubbles(NotEnoughText, goods));
        // The deed brings the marquee while the pushed bubbles are still up, so one picture covers
        // both.
        game.OnServer(player => player.Did(Deed.CollectTakings)).WaitFor("Marquee/Icon");
        game.WaitFor("Bubble").Picture($"bubbles-and-marquee-{lang}", settle: 1.5f);

        game.ClickObject(FeedMill).Hold("Product0", 1.05f).Picture($"materials-box-{lang}", settle: .2f);
        game.Click("Material/Button").WaitFor("FactoryLink/Go").Picture($"links-{lang}");
    }
}
