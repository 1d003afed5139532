/*
 * Plays through the life of a town building: buying, carrying, turning, opening, storing and
 * setting it up again. Each journey starts in a town whose player has been adjusted on the server,
 * drives the store and the check panel by node path, and compares the result with the server's
 * counts or with the town after a relaunch. A new player holds 1500 gold, and the expected
 * balances build on that. PlaceOf, PlacementOf and IsBlocked read the placed and the carried
 * building for the assertions.
 */
using Common.Goods;
using Engine.Figures;
using Game.Town.Buildings;
using Game.Town.Entities;
using Game.Town.Placement;
using Server.Players;
using SkiaSharp;

namespace Journeys.Store;

public sealed class BuildingJourneys
{
    /// <summary>
    /// The short names stand for goods ids, which also form the node paths in the store, such as
    /// Items/100000003 for the bakery.
    /// </summary>
    const int Gold = GoodsConverter.GOLD;
    const int SpeedUpCoin = GoodsConverter.ArenaCoin;
    const int Farm = 100000001;
    const int FeedMill = 100000002;
    const int Bakery = 100000003;
    const int Atelier = 100000006;
    const int Aquarium = 101000001;
    const int SouvenirShop = 201000001;

    [Fact]
    public void A_factory_is_bought_dragged_turned_and_opened_and_stands_after_a_relaunch()
    {
        using var game = Journey.InTown();
        game.Click("Hud/Build").WaitFor("Themes/Garden").Picture("store-themes");
        game.Click(PlacementDriving.OutdoorsTab).WaitForText($"Items/{Farm}/Owned", "1/2").Picture("store-factories");
        Assert.Equal("2,400", game.TextOf($"Items/{Atelier}/Price"));

        // One is locked by level, the other is at its limit.
        game.WaitForText($"Items/{Atelier}/Lock", "Opens at level 7").Click($"Items/{Atelier}").Click($"Items/{FeedMill}")
            .Wait(.3f);
        // Neither click may open the purchase window: the atelier needs level 7 and the feed mill
        // has reached its limit.
        Assert.False(game.Sees("BuyCheck"));

        game.Click($"Items/{Bakery}").WaitForText("BuyCheck/Price", "300").Picture("store-buy-check");
        game.Click("BuyCheck/Place").WaitUntilGone("BuildingScene").WaitFor("CheckPanel").Picture("placement-start");

        // The middle of the screen is the plaza: the bakery starts on the free ground nearest to it, ready to confirm.
        Assert.False(IsBlocked(game));
        Assert.True(game.Find("CheckPanel/Yes").Get<Button>().Interactable);
        var cells = game.Find("Placement/FootprintCells").Get<FootprintCells>().Shown;
        // All nine tiles of the bakery's footprint must be free. Cells outside the footprint are
        // shown too, so they are filtered out by the tile range first.
        Assert.Equal(9, cells.Count(cell => cell.Free && PlacementOf(game).GetBuildingEntity()!.GetTileRange().Contains(cell.Tile)));
        Assert.True(cells.Count > 9, "The free tiles around the footprint show too.");

        // On the plaza the tick is disabled, and the cells say which tiles are in the way.
        game.CarryTo(43, 23).Picture("placement-blocked");
        Assert.True(IsBlocked(game));
        Assert.False(game.Find("CheckPanel/Yes").Get<Button>().Interactable);
        Assert.Contains(game.Find("Placement/FootprintCells").Get<FootprintCells>().Shown, cell => !cell.Free);
        // The tick is pressed although it is disabled, and the panel must stay, which shows that
        // the press had no effect.
        game.Click("CheckPanel/Yes").Wait(.3f);
        Assert.True(game.Sees("CheckPanel"));

        game.CarryTo(72, 17).Click("CheckPanel/Turn").Picture("placement-free");
        Assert.False(IsBlocked(game));
        // Carrying and turning cost nothing. The server still holds 1500 here, and only the tick
        // takes the price of 300, which leaves 1,200.
        Assert.Equal(1500, game.FromServer(player => player.Count(Gold)));

        game.Click("CheckPanel/Yes").WaitForText("Hud/Coin", "1,200").WaitUntilGone("Hud/EditMode")
            .WaitFor("BuildingIdentity/Finish");
        // The list pattern demands exactly one object of this goods id and of this type, so a site
        // that lingers beside the finished building would fail.
        game.Picture("placement-site").WaitUntil(() => game.Objects(Bakery) is [BuildingOpening], "the site to be finished");
        game.ClickObject(Bakery).WaitUntil(() => game.Objects(Bakery) is [BuildingFactoryEntity], "the bakery to open");

        var bakery = game.Relaunch().Object(Bakery);
        // The third number is the mirror value: one press of Turn gives 1, while buildings that
        // were not turned have -1 in the journeys below.
        Assert.Equal((72, 17, 1), PlaceOf(Assert.IsType<BuildingFactoryEntity>(bakery)));
    }

    [Fact]
    public void Finishing_a_site_at_once_asks_for_the_price_and_charges_only_when_confirmed()
    {
        using var game = Journey.InTown(player =>
        {
            // The site gets five minutes still to run, far longer than the test waits, so it
            // cannot finish by itself. The price asked for below is 5.
            var site = player.Place(Bakery, 72, 17);
            (site["se"], site.EndsAt) = (0, player.World.Now.AddMinutes(5));
        });
        game.ReachObject(Bakery);

        game.Click("BuildingIdentity/Finish").WaitForText("Dialog/Cost", "5").Picture("placement-finish-now")
            .Click("Dialog/Cancel");
        // The click comes right after the cancelled dialog, while the button still rests, so no
        // second dialog may open. The later attempt waits three seconds first.
        game.Click("BuildingIdentity/Finish").Wait(.3f);
        Assert.False(game.Sees("Dialog/Confirm"), "The button rests after a press.");
        Assert.Equal(30, game.FromServer(player => player.Count(SpeedUpCoin)));

        game.Wait(3).Click("BuildingIdentity/Finish").Click("Dialog/Confirm").WaitForText("Hud/Arena", "25");
        // Three seconds are far fewer than the five minutes left, so only the payment can have
        // finished the site. The coins fall from 30 to 25.
        game.WaitUntil(() => game.Objects(Bakery) is [BuildingOpening], "the site to be finished", seconds: 3);
        game.Relaunch().WaitForText("Hud/Arena", "25");
    }

    [Fact]
    public void Without_the_money_the_store_stays_open_and_nothing_is_carried()
    {
        // Paying 1201 of the 1500 leaves 299, one short of the bakery's price.
        using var game = Journey.InTown(player => player.Pay(Gold, 1500 - 299));

        game.OpenStore("Factories").Click($"Items/{Bakery}").Click("BuyCheck/Place").WaitFor("Dialog/Confirm");
        Assert.Contains("Gold", game.TextOf("Dialog/Content"));
        game.Picture("store-not-enough").Click("Dialog/Confirm").WaitFor($"Items/{Bakery}");
        Assert.False(game.Sees("CheckPanel") || game.Sees("BuyCheck"));

        game.Click("Pages/Carts").Picture("store-carts").Click("Items/200000001").WaitForText("Earns Gold x60 every 00:01:00.");
        game.Click("BuyCheck/Close").WaitUntilGone("BuyCheck").Click("Pages/Aquariums").Click(PlacementDriving.IndoorsTab);
        game.WaitForText("Nothing of this kind can stand here.").Click("BuildingScene/Close").WaitUntilGone("BuildingScene");
    }

    [Fact]
    public void A_building_is_lifted_by_a_long_hold_or_an_edit_click_and_moved_or_put_back()
    {
        // Level 3 is below the level 13 that storing needs, so the button for it only shows a
        // message further down.
        using var game = Journey.InTown(player => player.Level = 3);

        var grip = game.ReachObject(Aquarium);
        // The fan shows that a hold is being timed. The pointer then strays 60 units before the
        // hold completes, and waiting on must not lift the aquarium.
        game.PressAt(grip).Wait(1).WaitFor("Fan").Picture("placement-hold", settle: .25f)
            .MoveTo(grip + new Vector2(60, 0), frames: 2).Wait(.5f);
        Assert.False(game.Sees("CheckPanel") || game.Sees("Fan"), "A hold that strays lifts nothing.");
        game.Release();

        game.HoldObject(Farm, 1.6f).WaitFor("CheckPanel").Picture("placement-lifted");
        game.Click("CheckPanel/StoreAway").WaitForText("Storing things away unlocks at level 13.");
        game.CarryTo(72, 17).Click("CheckPanel/Turn").Click("CheckPanel/No").WaitFor("Hud/EditMode");
        // Cancelling drops the turn as well as the move, so all three numbers are back at their
        // old values.
        Assert.Equal((43, 23, -1), PlaceOf(game.Object(Farm)));

        // Leaving the edit mode puts a carried building back, and it can be lifted again.
        game.ClickObject(Farm).CarryTo(72, 17).Click("Hud/Edit").WaitUntilGone("CheckPanel");
        Assert.Equal((43, 23, -1), PlaceOf(game.Object(Farm)));
        game.Click("Hud/Edit").ClickObject(Farm).CarryTo(72, 17).Click("CheckPanel/Turn").Click("CheckPanel/Yes");

        // Its old tiles are free now, and its new ones are not.
        game.ClickObject(FeedMill).CarryTo(72, 17);
        Assert.True(IsBlocked(game));
        // The feed mill takes the farm's old place, which works only if the move has freed those
        // tiles. The wait ends when the server has the new row, so the relaunch cannot come too
        // early.
        game.PlaceAt(43, 23).WaitUntil(() => game.FromServer(player => player.Rows("p1").Find("gid", FeedMill)!["r"]) == 43);

        game.Relaunch();
        Assert.Equal((72, 17, 1), PlaceOf(game.Object(Farm)));
        Assert.Equal((43, 23, -1), PlaceOf(game.Object(FeedMill)));
    }

    [Theory]
    [InlineData(FeedMill, "Factories")]
    [InlineData(SouvenirShop, "Shops")]
    public void From_level_13_a_building_is_stored_and_placed_again_from_the_store_for_nothing(int goodsId, string page)
    {
        using var game = Journey.InTown(player => player.Level = 13);
        // The id is kept to show later that the same building comes back from the store and not a
        // new one of its kind.
        var id = game.Object(goodsId).GetId();

        game.HoldObject(goodsId, 1.6f).Click("CheckPanel/StoreAway");
        // The search covers all placed entities by id, so the building cannot hide under another
        // goods id.
        game.WaitUntil(() => !Scenes.FindAll<PlacedEntity>().Exists(entity => entity.GetId() == id), "the building to leave");
        Assert.Empty(game.Relaunch().Objects(goodsId));

        game.OpenStore(page).WaitForText($"Items/{goodsId}/Stored", "1").Picture($"store-stored-{page.ToLowerInvariant()}");
        game.TakeFromStore(goodsId).PlaceAt(72, 17).Object(goodsId, id);
        Assert.Equal((72, 17, -1), PlaceOf(game.Relaunch().Object(goodsId, id)));
        // The gold is still 1500, so setting a stored building up again was free.
        Assert.Equal(1500, game.FromServer(player => player.Count(Gold)));
    }

    [Fact]
    public void A_carried_building_is_drawn_over_the_tips_that_float_over_its_neighbours()
    {
        using var game = Journey.InTown();
        // After the wait exactly one clock may be shown, since Single throws otherwise. Its first
        // child is the tip whose place is examined.
        var tip = game.Wait(70).Find("Overlays/Clocks").Children.Single(clock => clock.IsShown).Children[0];

        // Held just in front of the cart, the bakery's roof stands where the cart's tip floats.
        game.OpenStore("Factories").TakeFromStore(Bakery).CarryTo(51, 24).Wait(.1f).Picture("placement-over-a-tip");
        var point = Camera.Main!.WorldToScreen(tip.Box.WorldBounds.Center);
        using var frame = SKBitmap.Decode(Renderer.Current.DrawToPng());
        // Screen points count upwards from the bottom and bitmap rows downwards from the top, so
        // the height is turned round: in a frame 720 high, y 100 is row 620.
        var pixel = frame.GetPixel((int)point.X, frame.Height - (int)point.Y);
        // The blocked bakery is tinted red, so red must exceed both 120 and green plus 40. Red 200
        // with green 150 passes, and with green 165 it does not.
        Assert.True(pixel.Red > 120 && pixel.Red > pixel.Green + 40, $"The blocked bakery is blushed where the tip is, not {pixel}.");
    }

    static (int Row, int Col, int Mirror) PlaceOf(IBuildingEntity entity) => (entity.GetRow(), entity.GetCol(), entity.Mirror());

    /// <summary>
    /// The component sits on the marker node, and Find needs that node, so this is meant for use
    /// while the placement exists.
    /// </summary>
    static SnapToGrid PlacementOf(Driver game) => game.Find("Placement/Marker").Get<SnapToGrid>();

    /// <summary>Whether the carried object is tinted as one that cannot be put down.</summary>
    static bool IsBlocked(Driver game) =>
        PlacementOf(game).IsBlocked && game.Find("Placement/Marker").FindBelow<Figure>()!.Color != Color.White;
}
