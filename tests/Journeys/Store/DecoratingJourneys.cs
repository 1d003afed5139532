/*
 * Plays through decorations: buying them in a row, storing, selling and replacing them in the
 * editor, and the tiles they cover. The placement marker with its SnapToGrid carries one object at
 * a time, whether it comes from the store, from the drawer or from a direct call to Create, and
 * the check panel confirms or drops it. The tests therefore watch that marker, the edit mode and
 * the drawer together, because a purchase can begin or end in any of these states. Balances,
 * scores and places are often read again after a relaunch to show that the server kept them.
 */
using Common.Goods;
using Game.Framework.CameraControl;
using Game.Town.Decorating;
using Game.Town.Grid;
using Game.Town.Placement;
using Server.Players;

namespace Journeys.Store;

public sealed class DecoratingJourneys
{
    const int Gold = GoodsConverter.GOLD;
    const int Farm = 100000001;
    const int Bakery = 100000003;
    const int Bush = 801000001;
    const int Bench = 801000004;
    const int Reef = 101000001;
    const int Hedge = 801000008;
    const int Palm = 802000001;
    const int Fern = 804000004;

    [Fact]
    public void A_new_decoration_starts_where_it_is_seen_and_not_behind_the_building_in_the_middle_of_the_view()
    {
        using var game = Journey.InTown();
        var reef = game.Object(Reef);
        var reefPicture = reef.GetBoxCollider2D().Bounds;
        // The camera is centred on the aquarium, so the middle of the view, where a new decoration
        // would start, is covered by its picture.
        Scenes.Find<PanZoomCameraHandler>()!.camera2D.Target = reefPicture.Center;

        game.OpenStore("Decorations").TakeFromStore(Bench).Picture("placement-beside-a-building");
        var bench = Scenes.Find<SnapToGrid>()!.GetBuildingEntity()!;
        // A lower row lies further back. The bench is hidden only if it is behind the aquarium and
        // its centre falls inside the aquarium's picture, so both must hold for a failure.
        Assert.False(
            bench.GetRow() < reef.GetRow() && reefPicture.Contains(bench.GetBoxCollider2D().Bounds.Center),
            $"The bench starts at row {bench.GetRow()}, column {bench.GetCol()}, behind the aquarium's picture.");
        Assert.True(game.Find("CheckPanel/Yes").Get<Button>().Interactable);
    }

    [Fact]
    public void A_theme_link_leads_to_decorations_that_are_bought_in_a_row_until_the_money_ends()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 3;
            // This leaves 130 gold, enough for three palms at 40 each (90, 50, 10) but not for a
            // fourth.
            player.Pay(Gold, 1500 - 130);
        });

        game.Click("Hud/Build").WaitForText("Beach/Collected", "0/8").Click("Garden/About").Click("ThemePanel/Close");
        game.Click("Beach/About").WaitForText("Parasols").Picture("store-theme-panel");
        // The garden's panel was opened and closed first, so this also checks that the beach panel
        // is filled afresh.
        Assert.False(game.SeesText("Blossoms"));
        game.Click("ThemePanel/Browse").WaitFor($"Items/{Palm}").Picture("store-decorations");
        // Browsing from a theme narrows the list, so the bush is left out although it is a
        // decoration too.
        Assert.False(game.Sees($"Items/{Bush}"));

        game.TakeFromStore(Palm).PlaceAt(72, 17).WaitForText("Hud/Coin", "90").PlaceAt(74, 18).WaitForText("Hud/Coin", "50");
        game.CarryTo(71, 19).Picture("placement-in-a-row").Click("CheckPanel/Yes").WaitForText("Hud/Coin", "10")
            .WaitForText("Hud/Score", "6");
        // With 10 gold left no further palm is offered. The edit mode can then be opened in the
        // usual way.
        Assert.False(game.Sees("CheckPanel"));
        game.Click("Hud/Edit").WaitFor("DecoEditor/Up");

        Assert.Equal(3, game.Relaunch().Objects(Palm).Count);
        // Three palms give a score of 6, but they count as one kind towards the theme, hence 1/8.
        game.WaitForText("Hud/Score", "6").Click("Hud/Build").WaitForText("Beach/Collected", "1/8");
    }

    [Fact]
    public void A_purchase_switches_putting_away_off()
    {
        using var game = Journey.InTown(player => player.Place(Palm, 74, 19));
        game.Click("Hud/Edit").Click("DecoEditor/Up").Click("PutAway/Switch");

        // A where-to-get link leads to the store even from the editor.
        Scenes.Find<SnapToGrid>()!.Create(storeId: 1, Farm, slotState: default);
        // Putting away was on before the purchase began. If it were still on after the cancel,
        // this click would move the palm into the player's stock.
        game.Click("CheckPanel/No").ClickObject(Palm).Wait(1);

        // The stock is read from the server, so a palm that had only vanished from the screen
        // would not be mistaken for a stored one.
        Assert.Equal(0, game.FromServer(player => player.Count(Palm)));
    }

    [Fact]
    public void A_purchase_begun_in_the_edit_mode_leaves_no_drawer_behind_when_cancelled_or_placed()
    {
        using var game = Journey.InTown(player => player.Level = 3);
        // The component is looked up once and used for both purchases, so it has to outlive a
        // cancelled placement.
        var placement = Scenes.Find<SnapToGrid>()!;

        // A where-to-get link leads to the store even from the editor.
        game.Click("Hud/Edit").Click("DecoEditor/Up").WaitFor("DecoEditor/Down");
        placement.Create(storeId: 1, Bakery, slotState: default);
        game.Click("CheckPanel/No").WaitUntilGone("CheckPanel").Wait(.3f);
        Assert.False(game.Sees("Hud/EditMode") || game.Sees("DecoEditor/Drawer"), "The edit mode ends with the purchase.");

        // So the first press of Edit starts it again, and the second ends it.
        game.Click("Hud/Edit").WaitFor("Hud/EditMode").WaitFor("DecoEditor/Up").Click("Hud/Edit").Wait(.3f);
        Assert.False(game.Sees("Hud/EditMode") || game.Sees("DecoEditor/Drawer"));

        game.Click("Hud/Edit").WaitFor("DecoEditor/Up");
        // The second round begins from the same open drawer but ends with the tick, since
        // confirming and cancelling are separate ways out of the edit mode.
        placement.Create(storeId: 1, Bakery, slotState: default);
        game.PlaceAt(72, 17).WaitForText("Hud/Coin", "1,200").Wait(.3f);
        Assert.False(game.Sees("DecoEditor/Drawer"));
        Assert.Single(game.Relaunch().Objects(Bakery));
    }

    [Fact]
    public void Leaving_the_edit_mode_ends_the_next_decoration_that_a_purchase_offers()
    {
        using var game = Journey.InTown(player => player.Level = 3);
        game.OpenStore("Decorations").TakeFromStore(Palm).PlaceAt(74, 19).WaitUntil(() => game.Objects(Palm).Count == 1);

        // The next palm is offered where the last went up, once.
        game.WaitFor("CheckPanel").Picture("placement-next-decoration");
        // The children of the marker are the carried objects, so exactly one means that the next
        // palm was not offered twice.
        Assert.Single(Scenes.Find<SnapToGrid>()!.Node.Children);

        game.Click("Hud/Edit").WaitUntilGone("CheckPanel").WaitUntilGone("Hud/EditMode").Wait(.3f);
        // Leaving the edit mode must clear the carried object, its footprint cells and the
        // placement mode together. The palm that already stands stays.
        Assert.Empty(Scenes.Find<SnapToGrid>()!.Node.Children);
        Assert.Empty(game.Find("Placement/FootprintCells").Get<FootprintCells>().Shown);
        Assert.Equal(SnapToGrid.Mode.Non, Scenes.Find<SnapToGrid>()!.GetCurrentMode());
        Assert.Single(game.Objects(Palm));

        // The town takes clicks again, and the edit mode opens afresh.
        game.Click("Hud/Edit").WaitFor("Hud/EditMode");
        Assert.False(game.Sees("CheckPanel"));
    }

    [Fact]
    public void The_editor_stores_and_replaces_decorations_and_the_store_sells_a_stored_one()
    {
        using var game = Journey.InTown(player =>
        {
            // The town starts with a bench and a palm standing, worth 2 points each, and with one
            // palm and one fern in stock.
            player.Level = 3;
            player.Place(Bench, 72, 17);
            player.Place(Palm, 74, 19);
            player.Give(Palm, 1);
            player.Give(Fern, 1);
        });
        // The drawer and its list of what is stored are made when the edit mode is first switched on.
        game.WaitForText("Hud/Score", "4");
        Assert.Empty(Scenes.Find<DecoEditorMain>()!.Node.Children);
        game.Click("Hud/Edit").Picture("editor-down").Click("DecoEditor/Up").WaitFor($"Stored/{Palm}").Click("PutAway/Switch");

        // With putting away on, a click on the farm does nothing, since it is no decoration, while
        // the bench goes into the drawer.
        game.ClickObject(Farm).ClickObject(Bench).WaitForText($"Stored/{Bench}/Count", "1");
        // The stored palm joins the one given at the start, hence 2. With nothing left standing
        // the score falls from 4 to 0.
        game.ClickObject(Palm).WaitForText($"Stored/{Palm}/Count", "2").WaitForText("Hud/Score", "0").Picture("editor-up");
        // A stored piece cannot be taken out while putting away is on, so the click only brings up
        // a message.
        game.Click($"Stored/{Bench}").WaitForText("Switch off putting away first.");
        Assert.Single(game.Objects(Farm));

        // The drawer cannot be lowered while something is carried. The bench has to be confirmed
        // or dropped first.
        game.Click("PutAway/Switch").Click($"Stored/{Bench}").WaitFor("CheckPanel").Click("DecoEditor/Down")
            .WaitForText("Finish placing this first.");
        game.CarryTo(74, 19).Picture("editor-placing").Click("CheckPanel/Yes").WaitForText($"Stored/{Bench}/Count", "0");
        game.Click("DecoEditor/Areas/Tab1").WaitFor($"Stored/{Fern}");
        // The second tab is for another area, so it lists the fern and hides the outdoor pieces,
        // including the bench with its count of 0.
        Assert.False(game.Sees($"Stored/{Palm}") || game.Sees($"Stored/{Bench}"));

        game.Click("DecoEditor/Down").Click("Hud/Edit").WaitUntilGone("DecoEditor").OpenStore("Decorations");
        // Slots that are filtered out stay in the list but are inactive, so the first active one
        // is the first that the player sees. It is the palm, which is in stock.
        Assert.Equal($"{Palm}", game.Find("Items").Children.First(slot => slot.Active).Name);
        game.Click($"Items/{Palm}").WaitForText("BuyCheck/Stored", "2").Picture("store-sell").Click("BuyCheck/Sell");
        // Selling the last copy closes the window and the slot shows its price again.
        game.WaitForText("BuyCheck/Stored", "1").Click("BuyCheck/Sell").WaitUntilGone("BuyCheck")
            .WaitForText($"Items/{Palm}/Price", "40");
        game.WaitForText($"Items/{Palm}/Owned", "0/10");

        // Two palms sold at 20 each, half their price, raise 1500 to 1,540. The score of 2 comes
        // from the bench alone.
        game.Relaunch().WaitForText("Hud/Coin", "1,540").WaitForText("Hud/Score", "2");
        Assert.Equal((74, 19), (game.Object(Bench).GetRow(), game.Object(Bench).GetCol()));
        Assert.Empty(game.Objects(Palm));
    }

    [Fact]
    public void Stored_copies_from_the_store_go_up_one_after_another_on_the_floor_that_is_shown()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 13;
            player.Give(Fern, 2);
        });

        // The floor is switched before the store opens, so the fern is placed on the floor that is
        // shown.
        game.Click("Hud/Floor").OpenStore("Decorations", PlacementDriving.IndoorsTab).TakeFromStore(Fern)
            .WaitForText("CheckPanel/Area", "Indoors");
        game.CarryTo(30, 19).Picture("placement-indoors");

        // Carried to the top of the view, the buttons go below it rather than over the edit mode's banner.
        Assert.False(
            NodeQuery.ScreenArea(game.Find("CheckPanel/Yes")).Overlaps(NodeQuery.ScreenArea(game.Find("Hud/EditMode"))),
            "The check panel covers the edit mode's banner.");
        game.Click("CheckPanel/Yes").Object(Fern);
        // The second fern is offered by itself after the first, without another visit to the
        // store. Afterwards the stock is used up and the panel goes.
        game.PlaceAt(32, 23).WaitUntil(() => game.Objects(Fern).Count == 2);
        Assert.False(game.Sees("CheckPanel"));

        // A relaunch shows the outdoor floor again, where no fern stands. Both appear once the
        // floor is switched.
        Assert.Empty(game.Relaunch().Objects(Fern));
        game.Click("Hud/Floor").WaitUntil(() => game.Objects(Fern).Count == 2);
    }

    [Fact]
    public void Stored_decorations_count_towards_the_limit()
    {
        using var game = Journey.InTown(player =>
        {
            player.Place(Bush, 72, 17);
            // One bush standing and nine in stock make 10/10, so it cannot be bought. Nine palms
            // stay below their limit, and their window opens.
            player.Give(new Amount(Bush, 9), new Amount(Palm, 9));
        });

        game.OpenStore("Decorations").WaitForText($"Items/{Bush}/Owned", "10/10").Click($"Items/{Bush}").Wait(.3f);
        Assert.False(game.Sees("BuyCheck"));
        game.Click($"Items/{Palm}").WaitForText("BuyCheck/Stored", "9");
    }

    [Fact]
    public void A_turned_hedge_is_tested_and_marked_on_the_tiles_that_it_really_covers()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 3;
            player.Place(Hedge, 74, 19);
            // The bush stands next to the target, in the way of the hedge as it is first carried
            // but not of the turned one.
            player.Place(Bush, 71, 16);
        });
        var yes = Scenes.Find<BuildingCheckView>()!.btnYes;

        game.HoldObject(Hedge, 1.6f).CarryTo(72, 17);
        Assert.False(yes.Interactable);
        game.Click("CheckPanel/Turn").Picture("placement-hedge");
        // Turning changes which tiles are covered, so the tick must be judged again without the
        // hedge being moved.
        Assert.True(yes.Interactable);

        game.Click("CheckPanel/Yes").WaitUntil(() => game.FromServer(player => player.Rows("pe").Find("gid", Hedge)!["d1"]) == 1);
        // The hedge is anchored at row 72 but also covers row 71 once turned, so that tile has to
        // be marked as taken too.
        Assert.Equal(CustomDynamicTile.Taken, CustomTileManager.Instance.GetTile(71, 17)!.properties2[0]);
    }
}
