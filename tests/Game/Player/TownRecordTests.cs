/*
 * Checks the records that make up a player's town: decorations, buildings, pun cars, storage and
 * the order board. A test pushes text rows into its own PlayerApp, then reads the result back
 * through a record or a controller. The visiting test instead feeds whole login replies to the
 * VirtualPlayer singleton and compares it with the app's own player.
 */
using Game.Data;
using Game.Data.Buildings;
using Game.User;
using Game.User.Orders;
using Game.User.Town;
using Game.User.Visiting;
using static Harness.Payloads;

namespace Game.Tests.User;

public sealed class TownRecordTests : IDisposable
{
    const int Farm = 100000001;
    const int Aquarium = 101000001;
    const int Cart = 200000001;
    const int Flowers = 801000001;

    readonly PlayerApp app = new();

    public static string Placed(int id, int goodsId, int seconds = 0, int resident = 0) =>
        $"id={id} gid={goodsId} r=4 c=6 lid=0 se=2 t={seconds} d0=0 d1={resident} d2=0";

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_default_scenery_stands_in_the_town_but_is_not_owned()
    {
        var decos = app.Player.GetController<PlayerDecoController>();
        var scenery = FileManager.Instance.Get<DefaultBuildObject>().Rows.First(row => row.Type == 1);

        var placed = decos.GetById(scenery.Id);

        Assert.Equal((scenery.Row, scenery.Col, scenery.Obstacle), (placed.Row, placed.Col, placed.Obstacle));
        // Scenery raises the count but not ownership, so a count above zero must not be read as
        // "the player owns one".
        Assert.True(decos.GetCountByGoodsId(scenery.GoodsId) > 0);
        Assert.False(decos.ContainsByGoodsId(scenery.GoodsId));
    }

    [Fact]
    public void A_kind_of_decoration_is_owned_until_its_last_copy_goes()
    {
        var decos = app.Player.GetController<PlayerDecoController>();
        app.Push<PlayerDecoRecord>(Deco(2001, PlayerApp.NinId), Deco(2002, PlayerApp.NinId));

        // An owner of -1 in a pushed row deletes the copy with that id. Copy 2002 remains after
        // this push, so the kind still counts as owned.
        app.Push<PlayerDecoRecord>(Deco(2001, -1));
        Assert.True(decos.ContainsByGoodsId(Flowers));
        app.Push<PlayerDecoRecord>(Deco(2002, -1));
        Assert.False(decos.ContainsByGoodsId(Flowers));
    }

    [Fact]
    public void Buildings_come_in_id_order_and_before_pun_cars()
    {
        // Fish 5 is put in three places on purpose: both buildings and cart 1000. The lookup below
        // has to choose between them.
        var buildings = app.Push<PlayerBuildingObject>(Placed(1009, Farm, resident: 5), Placed(1002, Aquarium, resident: 5));
        app.Push<PlayerPunCarRecord>(Placed(1000, Cart, resident: 5), Placed(1001, Cart, resident: 6));
        var controller = app.Player.GetController<PlayerBuildingController>();

        // GetDict hands out a copy, so clearing it leaves the record untouched; the next line
        // still finds both ids, now ascending although 1009 was pushed first.
        buildings.GetDict().Clear();

        Assert.Equal([1002, 1009], buildings.GetDict().Keys);
        // The category is the goods id without its last six digits: 101000001 belongs to 101.
        Assert.Equal([1002], controller.FindByCategoryId(101).Select(row => row.Id));
        // Building 1002 wins for fish 5 over building 1009 by its lower id, and over cart 1000
        // because buildings are searched before cars. Fish 6 lives in a cart alone, so the search
        // goes on to the cars.
        Assert.Equal((Aquarium, Cart), (controller.GetBuildingGoodsIdByFishPk(5), controller.GetBuildingGoodsIdByFishPk(6)));
        Assert.False(controller.IsInBuildingCenter(7));
    }

    [Fact]
    public void A_pun_car_counts_down_and_resumes_from_the_servers_time()
    {
        var cart = app.Push<PlayerPunCarRecord>(Placed(1000, Cart, seconds: 100)).GetDef(1000);
        Assert.Equal(100, cart.UpdateTime);

        // The second push updates the object already held in cart, so the countdown restarts from
        // 3: two ticks leave it running and the third completes it.
        app.Push<PlayerPunCarRecord>(Placed(1000, Cart, seconds: 3));
        app.Tick(2);
        Assert.False(cart.IsCompleted());
        app.Tick(1);
        Assert.True(cart.IsCompleted());
    }

    [Fact]
    public void Each_visit_shows_only_its_own_town_and_stops_the_last_ones_timers()
    {
        var friend = VirtualPlayer.Instance;
        var ownScenery = app.Player.Get<PlayerDecoRecord>().Dict.Count;
        friend.LoginPackage(Visit(20, ("p1", Rows(Placed(1000, Farm, seconds: 50))), ("pk", Rows("ep=1 lv=9 d0=2"))));
        // Taken before the second visit, because that visit drops building 1000 from the record
        // and leaves this reference as the way to watch its timer.
        var firstFarm = friend.GetPlayerBank().Get<PlayerBuildingObject>().GetDef(1000);

        // The buildings arrive here as a bare row and not as a list, and "pk" is missing, so the
        // level of 9 read below is the one kept from the first visit.
        friend.LoginPackage(Visit(21, ("p1", Row(Placed(1001, Farm))), ("pf", new ProtoObj()), ("pe", Rows(Deco(2001, 21)))));
        app.Tick(3);

        CurrentPlayer.Instance.SetPlayer(friend);
        Assert.Equal([1001], CurrentPlayer.Instance.Get<PlayerBuildingObject>().Dict.Keys);
        Assert.Equal(ownScenery + 1, CurrentPlayer.Instance.Get<PlayerDecoRecord>().Dict.Count);
        Assert.Equal((21, 9), (friend.NinId, friend.GetPlayerInfo().Level));
        // Still 50 after three ticks: the replaced building no longer counts down.
        Assert.Equal(50, firstFarm.UpdateTime);
        Assert.Empty(app.Player.Get<PlayerBuildingObject>().Dict);
    }

    [Fact]
    public void Storage_never_goes_below_nothing()
    {
        app.Push<PlayerDecoArchiveRecord>($"id=1 gid={Flowers} c=1");
        var storage = app.Player.GetController<PlayerDecoArchiveController>();

        // One item is stored, so the first call leaves 0. Later calls answer -1 and stay there,
        // not -2, -3 and so on.
        Assert.Equal([0, -1, -1], [storage.Decrease(Flowers), storage.Decrease(Flowers), storage.Decrease(Flowers)]);
        Assert.False(storage.IsEnough(Flowers));
    }

    [Fact]
    public void The_order_board_is_replaced_whole()
    {
        var board = app.Player.Get<PlayerOrderTableRecord>();
        // Order 7 appears twice and both survive, since slots are told apart by position and not
        // by order id.
        board.Parse([new ProtoObj { IntArray = { 7, 3, 7 } }]);
        Assert.Equal([7, 3, 7], board.GetDict().Values.Select(slot => slot.OrderId));

        board.Parse([new ProtoObj { IntArray = { 5 } }]);

        Assert.Equal(new PlayerOrderSlotObjectModel(0, 5), Assert.Single(board.GetDict().Values));
        Assert.False(board.CanDelete());
    }

    static string Deco(int id, int owner) => $"id={id} nd={owner} gid={Flowers} r=1 c=1 lid=0 d1=0";

    /// <summary>
    /// The reply is addressed to the app's own player, while "nd" names the owner of the visited
    /// town.
    /// </summary>
    static ProtoCmd Visit(int ninId, params (string, ProtoObj)[] records) => Reply(PlayerApp.NinId, records).With("nd", ninId);
}
