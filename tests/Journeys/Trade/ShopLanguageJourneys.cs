using Journeys.Widgets;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Trade;

public sealed class ShopLanguageJourneys
{
    /// <summary>Every tab of the shop that a player sees, and a purchase's question, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void The_shop_fits_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player => player.Level = 10);

        game.Click("Hud/Shop").WaitFor("Shop/Deals/Packages/Package2").Picture("shop-deals", settle: .6f);

        // The deals' own tabs and the pick-up's button stand below the feet of the shop's tabs.
        var feet = game.FindAll("Shop/Tabs/Shape").Where(NodeQuery.IsVisible).Select(NodeQuery.ScreenArea).ToList();
        var own = game.FindAll("Shop/Deals/SubTabs/Shape").Append(game.Find("Shop/Deals/HeroPickUp")).Where(NodeQuery.IsVisible)
            .Select(NodeQuery.ScreenArea).ToList();
        Assert.NotEmpty(feet);
        Assert.DoesNotContain(feet, foot => own.Any(tab => tab.Overlaps(foot)));
        game.Click("Shop/Deals/SubTabs/Tab1").WaitFor("Shop/Deals/Packages/Package3").Picture("shop-daily");
        game.Click("Shop/Deals/Packages/Package3/Buy").WaitFor("ShoppingMessage/Content/Line").Picture("shop-confirm");
        game.Click("ShoppingMessage/Cancel").WaitUntilGone("ShoppingMessage/Content/Line");
        for (var tab = 1; tab < 10; tab++)
        {
            if (!game.Sees($"Shop/Tabs/Tab{tab}"))
                continue;
            game.Click($"Shop/Tabs/Tab{tab}").Picture($"shop-tab{tab}", settle: .6f);
            CellCounts.AssertInside(game);
        }
    }
}
