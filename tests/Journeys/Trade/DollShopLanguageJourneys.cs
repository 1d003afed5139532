/*
 * Walks the doll shop from its menu entry to the collected rewards, once for each language the
 * attribute supplies, and checks that the translated texts leave the layout intact. The player is
 * stocked with fish before the game opens, so the selector has counts to show and the board can be
 * filled. Pictures are taken at each stage, while CellCounts and comparisons of screen areas make
 * the layout failures visible to the test itself. The steps depend on their order: a filled board
 * is needed to start the show, and the show has to run out before its records can be collected.
 */
using Journeys.Widgets;
using Server.Players;
using static Game.Framework.Localisation.LangEntity;
using static Journeys.Trade.DollShopJourneys;

namespace Journeys.Trade;

public sealed class DollShopLanguageJourneys
{
    const string Board = "DollShop/Setting/Board";
    const string Records = "DollShop/BattleRecords";

    /// <summary>The doll shop's board, its items, a show running and its records, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void The_doll_shop_fits_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            player.Level = 15;
            player.AddFish(Angel);
            player.Give(Clown, 8);
            player.Give(Angel, 2);
        });
        // The entry may be on screen already, so the menu button is pressed just when it is
        // missing.
        if (!game.Sees("HomeMenu/DollShop"))
            game.Click("Hud/Menu");
        game.Click("HomeMenu/DollShop").WaitFor("DollShop/Selector/Aquariums/Tab0").Wait(.5f);
        if (game.Sees("Guide/GotIt"))
            game.Picture("doll-shop-guide").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        // The record's value is part of the node paths of the clown fish below, both for its count
        // and for the icon that is dragged.
        var clown = FishRecord(game, Clown);
        game.WaitForText($"DollShop/Selector/Fish/{clown}/Count", "8").Picture("doll-shop");
        CellCounts.AssertInside(game);

        // The ranks' tabs stand below the feet of the aquariums' tabs.
        var feet = game.FindAll("Selector/Aquariums/Shape").Where(NodeQuery.IsVisible).Select(NodeQuery.ScreenArea).ToList();
        var ranks = game.FindAll("Selector/Ranks/Shape").Where(NodeQuery.IsVisible).Select(NodeQuery.ScreenArea).ToList();
        // DoesNotContain passes on an empty list, so both lists must hold something for the
        // overlap check to mean anything.
        Assert.NotEmpty(feet);
        Assert.NotEmpty(ranks);
        Assert.DoesNotContain(feet, foot => ranks.Any(tab => tab.Overlaps(foot)));
        game.Click("DollShop/Selector/Help").WaitFor("Selector/HelpView").Picture("doll-shop-help");
        var (help, selector) = (NodeQuery.ScreenArea(game.Find("Selector/HelpView")), NodeQuery.ScreenArea(game.Find("DollShop/Selector")));
        Assert.True(help.X >= selector.X && help.Right <= selector.Right, $"The help at {help} runs out of the selector at {selector}.");
        game.Click("DollShop/Selector/Help").WaitUntilGone("Selector/HelpView");

        // One drag moves several fish at once: of the 8 held, the cell ends up showing 5.
        game.Drag($"DollShop/Selector/Fish/{clown}/Icon", $"{Board}/Cell0").WaitForText($"{Board}/Cell0/Count", "5");
        game.Click("DollShop/ItemView/AddItem").Click("Items/Item1").WaitFor("Items/Desc").Picture("doll-shop-items");
        CellCounts.AssertInside(game);
        game.Click("Items/Close").WaitFor("DollShop/ItemView/Holder/Remove").Picture("doll-shop-board");
        CellCounts.AssertInside(game);
        var remove = NodeQuery.ScreenArea(game.Find("DollShop/ItemView/Holder/Remove"));
        Assert.DoesNotContain(game.FindAll("DollShop/ItemView/Label").Where(NodeQuery.IsVisible), label => NodeQuery.ScreenArea(label).Overlaps(remove));
        // With fish on the board, changing the aquarium asks first. Cancelling keeps the board as
        // it is, which the show below starts from.
        game.Click("DollShop/Selector/Aquariums/Tab1").WaitFor("Dialog/Cancel").Picture("doll-shop-change").Click("Dialog/Cancel");

        game.Click("DollShop/Confirm").WaitFor("Dialog/Confirm").Picture("doll-shop-confirm");
        game.Click("Dialog/Confirm").WaitFor($"{Records}/Time/Timer");
        // The timer's node being there does not prove a running show; a text other than zero does.
        Assert.NotEqual("00:00:00", game.TextOf($"{Records}/Time/Timer"));
        game.Picture("doll-shop-playing");
        // 61 minutes away take the game past the end of the show, so the next opening leads to the
        // records and their OK button.
        game.Relaunch(TimeSpan.FromMinutes(61));
        Open(game).WaitFor($"{Records}/OK").WaitFor($"{Records}/Records/BattleRecordSlot").Picture("doll-shop-records");
        CellCounts.AssertInside(game);
        game.Click($"{Records}/OK").WaitFor("Rewards/List").Picture("doll-shop-collected");
        CellCounts.AssertInside(game);
    }
}
