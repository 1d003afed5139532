/*
 * Carries buildings and decorations about the town and compares what the client shows with what
 * the server has stored. Moves begin with a hold or a click on an object, or by taking a piece
 * from the store, and end at the check panel's Yes or No. Changes to server rows arrive a little
 * later than the clicks, so the tests wait on the stored row before they go on.
 */
using Common.Goods;
using Engine.Collision;
using Game.Town.Grid;
using Game.Town.Placement;
using Server.Players;
using Server.Storage;

namespace Journeys.Store;

public sealed class MovingJourneys
{
    const int Aquarium = 101000001;
    const int CartForAnywhere = 200000002;
    const int IceCreamCart = 200000001;
    const int Bush = 801000001;

    [Fact]
    public void The_starter_aquarium_is_moved_away_and_back_and_a_move_to_the_same_place_sends_nothing()
    {
        using var game = Journey.InTown(player => player.Rows("aaf").Add(new() { ["v"] = 2, ["nd"] = player.Id }));
        // Taken from the server's row before any move; PlaceOnServer would answer (0, 0) if the
        // aquarium had no row.
        var home = PlaceOnServer();

        // A hold of 1.6 seconds starts the first move; for the later ones a click on the aquarium
        // is enough.
        game.HoldObject(Aquarium, 1.6f).PlaceAt(43, 10).WaitUntil(() => PlaceOnServer() == (43, 10));
        game.ClickObject(Aquarium).PlaceAt(home.Row, home.Col).WaitUntil(() => PlaceOnServer() == home);
        game.ClickObject(Aquarium).Click("CheckPanel/Yes").WaitUntilGone("CheckPanel").Wait(.5f);

        // The moves to (43, 10) and back home make two handled requests. Confirming without moving
        // must not add a third, and the half second before this gives a stray one time to arrive.
        Assert.Equal(2, game.Stage.Log.Lines.Count(line => line == "Handled D/j"));
        Assert.Equal(home, (game.Object(Aquarium).GetRow(), game.Object(Aquarium).GetCol()));

        (int Row, int Col) PlaceOnServer() =>
            game.FromServer(player => player.Rows("p1").Find("gid", Aquarium) is { } row ? (row["r"], row["c"]) : default);
    }

    [Fact]
    public void A_cart_that_is_carried_into_the_hall_belongs_to_the_floor_it_was_put_down_on()
    {
        using var game = Journey.InTown(player => player.Place(CartForAnywhere, 34, 24));

        game.Click("Hud/Floor").HoldObject(CartForAnywhere, 1.6f).PlaceAt(36, 22);
        // The cart was set down at (34, 24) and is carried to (36, 22); the server must then store
        // 2 as its lid.
        game.WaitUntil(() => game.FromServer(player => player.Rows("pf").Find("gid", CartForAnywhere)!["lid"]) == 2);
        Assert.Single(game.Objects(CartForAnywhere));

        // Once the other floor is shown the cart must be gone from view, and a fresh start must
        // not bring it back there.
        game.Click("Hud/Edit").Click("Hud/Floor").WaitUntil(() => game.Objects(CartForAnywhere).Count == 0);
        Assert.Empty(game.Relaunch().Objects(CartForAnywhere));
    }

    [Fact]
    public void While_the_tutorial_runs_the_check_panel_takes_no_clicks()
    {
        using var game = Journey.InTown();
        var player = Game.User.Player.Instance;
        game.HoldObject(Aquarium, 1.6f).WaitFor("CheckPanel");

        // The row is changed on the server, and the test waits until the client itself reports the
        // tutorial before it broadcasts the play mode.
        game.OnServer(stored => stored.Row(RecordKeys.Tutorial)["d1"] = 1).WaitUntil(player.IsTutorial);
        player.BroadcastPlayMode();
        game.Click("CheckPanel/No").Click("CheckPanel/Yes").Wait(.3f);
        // Had either click been taken, the panel would be closed by now. The same click on No
        // closes it below, once the tutorial is off, which shows that the tutorial was what held
        // it.
        Assert.True(Scenes.Find<BuildingCheckPanel>()!.IsShow());

        game.OnServer(stored => stored.Row(RecordKeys.Tutorial)["d1"] = 0).WaitUntil(() => !player.IsTutorial());
        player.BroadcastPlayMode();
        game.Click("CheckPanel/No").WaitUntilGone("CheckPanel");
    }

    [Fact]
    public void A_click_on_the_check_panel_does_not_reach_the_producer_under_it()
    {
        using var game = Journey.InTown(player => player.Level = 11);
        // Four minutes away are enough for the cart to have takings waiting, which a click that
        // slipped through would collect.
        game.Relaunch(away: TimeSpan.FromMinutes(4)).WaitFor("PuncarClock/Takings");
        var gold = Gold();
        var cart = game.Object(IceCreamCart);
        var cartPoint = Camera.Main!.ScreenToWorld(game.ReachObject(IceCreamCart));

        // The panel hangs at a fixed height over a bush that is being bought: carry it so that the panel's button covers
        // the cart. Giving up the purchase also ends the edit mode, which until then kept the cart from taking clicks.
        game.OpenStore("Decorations").TakeFromStore(Bush);
        var marker = Scenes.Find<SnapToGrid>()!.Node.Position.AsVector2();
        // The button keeps its distance from the marker, so the marker goes to the cart's point
        // less that distance. With the button at (0, 3) from the marker and the cart at (10, 5),
        // the marker has to go to (10, 2).
        var target = cartPoint - Camera.Main.ScreenToWorld(game.Reach("CheckPanel/No")) + marker;
        var tile = CustomTileManager.Instance.CustomGridImplement.GetTile(target)!;
        game.CarryTo(tile.row, tile.col);
        // Proves that the cart really lies under the button; without this the test could pass with
        // nothing there to hit.
        Assert.Same(cart.GetBoxCollider2D(), Physics.AtScreen(game.Reach("CheckPanel/No")));

        // The two seconds leave time for a wrongly collected sum to reach the bank before gold and
        // takings are compared.
        game.Click("CheckPanel/No").WaitUntilGone("CheckPanel").Wait(2);
        Assert.Equal(gold, Gold());
        Assert.True(game.Sees("PuncarClock/Takings"));

        static int Gold() => Game.User.Player.Instance.GetPlayerBank().FindByGoodsId(GoodsConverter.GOLD);
    }
}
