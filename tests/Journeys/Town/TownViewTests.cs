/*
 * Checks the town as the player sees and handles it: the first view, room to build, panning and
 * zooming, floors, drawing order, pushes from the server and the cost of a quiet frame. Most tests
 * start a town, act through the driver and then read the camera, the tile manager or the player's
 * records. Tiles are numbered row by row, so the id is the row times the map's width plus the
 * column, and the tests use this to step between neighbours.
 */
using Journeys.Fish;
using Common.Town;
using Common.Wire;
using Engine.Figures;
using Game.Data.Catalogue;
using Game.Framework.EventBus;
using Game.Town.Entities;
using Game.Town.Grid;
using Game.Town.Root;
using Game.User.Fish;
using Game.User.Social;
using Game.User.Town;
using Server.Players;
using Server.Storage;
using SkiaSharp;

namespace Journeys.Town;

public sealed class TownViewTests
{
    const int Farm = 100000001;
    const int Aquarium = 101000001;
    const int IndoorPlant = 804000002;

    /// <summary>
    /// The part of the world the camera shows, read anew at each use; keep it in a variable to
    /// compare before and after.
    /// </summary>
    static Rect View => Camera.Main!.View;

    [Fact]
    public void A_newcomer_stands_in_the_middle_of_the_starter_town()
    {
        using var game = Journey.InTown();
        game.Picture("town", settle: 2);

        foreach (var goodsId in (int[])[Aquarium, Farm, 100000002, 200000001, 201000001])
            Assert.True(View.Contains(game.Object(goodsId).Node.Position.AsVector2()), $"{goodsId} is out of view.");
        Assert.NotEmpty(game.Objects(800000005));
        game.WaitForText("Hud/Score", "0");

        // The aquarium hall fits whole under the counters, and the pier's station over the buttons at the bottom.
        var hall = Scenes.Find<CustomDisplayLayer>()!.layers[1].FindChild("upper_deck")!.Get<SpriteView>().WorldBounds;
        // Screen heights count from the bottom: the hall's top must leave 59 free for the counters
        // above it, and the station must stand higher than 90 to clear the buttons.
        var top = Camera.Main!.WorldToScreen(new Vector2(hall.Center.X, hall.Max.Y)).Y;
        Assert.True(top <= Screen.Height - 59, $"The hall's top is at {top} of {Screen.Height}.");
        var station = Camera.Main.WorldToScreen(game.Object(200000001).Node.Position.AsVector2()).Y;
        Assert.True(station > 90, $"The station stands at {station}.");
    }

    [Fact]
    public void A_newcomer_sees_room_for_several_buildings_beside_the_roads()
    {
        using var game = Journey.InTown();
        var tiles = CustomTileManager.Instance;
        var bakery = GoodsManager.Instance.GetBuildDef(100000003);
        // Steps to the tiles beside in the same row and to those in the rows before and after; a
        // step to a tile that does not exist counts as no road.
        bool BesideRoad(int id) =>
            ((int[])[-1, 1, -tiles.MaxWidth, tiles.MaxWidth]).Any(step => tiles.GetTile(id + step)?.IsRoad(0) == true);

        // Spots that do not share a tile, each of them free, in view and beside a road.
        var taken = new HashSet<int>();
        // Spots are taken greedily in scanning order, so the count is a lower bound: a cleverer
        // layout might fit more, never fewer.
        var spots = 0;
        for (var row = 0; row < tiles.MaxHeight; row++)
        {
            for (var col = 0; col < tiles.MaxWidth; col++)
            {
                var footprint = TileRangeFactory.Create(row, col, 3, 3, 1);
                // A footprint with fewer than 9 tiles is not a whole three by three and is skipped
                // first, which also makes sure that footprint[0] exists below. The view is judged
                // by that first tile alone.
                if (footprint.Count != 9 || footprint.Exists(taken.Contains) || !footprint.Exists(BesideRoad)
                    || !View.Contains(tiles.GetTile(footprint[0])!.center.AsVector2())
                    || !tiles.HasRoom(tiles.CurrentLayerId + 1, footprint, bakery))
                    continue;
                // Only accepted footprints are marked, so a rejected one does not block the spots
                // that overlap it.
                taken.UnionWith(footprint);
                spots++;
            }
        }
        Assert.True(spots >= 15, $"Only {spots} spots for a building.");
    }

    /// <summary>Carts take two by two, workshops three by three and aquariums five by five.</summary>
    [Theory]
    [InlineData(200000001, 2)]
    [InlineData(100000003, 3)]
    [InlineData(101000002, 5)]
    public void A_newcomer_has_room_for_ten_more_buildings_of_each_size_beside_the_roads(int goodsId, int size)
    {
        using var game = Journey.InTown();
        var tiles = CustomTileManager.Instance;
        var building = GoodsManager.Instance.GetBuildDef(goodsId);
        bool BesideRoad(int id) =>
            ((int[])[-1, 1, -tiles.MaxWidth, tiles.MaxWidth]).Any(step => tiles.GetTile(id + step)?.IsRoad(0) == true);

        // Spots that do not share a tile, each of them free and beside a road.
        var taken = new HashSet<int>();
        var spots = 0;
        for (var row = 0; row < tiles.MaxHeight; row++)
        {
            for (var col = 0; col < tiles.MaxWidth; col++)
            {
                // The same greedy search as in the test above, but over the whole map and not just
                // the view. A whole footprint has 4, 9 or 25 tiles for the sizes 2, 3 and 5.
                var footprint = TileRangeFactory.Create(row, col, size, size, 1);
                if (footprint.Count != size * size || footprint.Exists(taken.Contains) || !footprint.Exists(BesideRoad)
                    || !tiles.HasRoom(tiles.CurrentLayerId + 1, footprint, building))
                    continue;
                taken.UnionWith(footprint);
                spots++;
            }
        }
        Assert.True(spots >= 10, $"Only {spots} spots for a building of {size} by {size}.");
    }

    [Fact]
    public void The_ground_follows_a_drag_the_wheel_zooms_and_a_press_on_a_building_does_not_pan()
    {
        using var game = Journey.InTown();
        var (grip, way) = (game.FreeGround(), new Vector2(160, -70));
        // The spot of ground under the pointer. After the drag the same spot must lie under the
        // pointer's new place, to within .02 of a world unit.
        var held = Camera.Main!.ScreenToWorld(grip);

        game.Drag(grip, grip + way);
        Assert.True(Vector2.Distance(held, Camera.Main.ScreenToWorld(grip + way)) < .02f);

        var farm = game.ReachObject(Farm);
        // Taken only after the farm has been reached, since reaching it may itself move the view.
        var before = View;
        game.Drag(farm, farm + way).Wait(1);
        Assert.Equal(before, View);
        // The town is still on top, so a press that moves off is not taken for a click that opens
        // the farm either.
        Assert.True(GameRoom.IsOnTop);

        // Turning back by the same 20 ends nearer than the start, so the two turns do not cancel
        // out. The start view is the measure for both.
        game.MoveTo(game.FreeGround()).TurnWheel(-20).Picture("town-far", settle: 1);
        Assert.True(View.Height > before.Height);
        game.TurnWheel(20).Picture("town-near", settle: 1);
        Assert.True(View.Height < before.Height);
    }

    [Fact]
    public void The_view_stays_where_the_player_left_it_after_placing_and_after_a_factory_closes()
    {
        const int Palm = 802000001;
        using var game = Journey.InTown(player => player.Level = 3);
        game.MoveTo(game.FreeGround()).TurnWheel(-6).Wait(1);
        var zoomed = View;

        game.OpenStore("Decorations").TakeFromStore(Palm).Wait(1);
        // Taking something from the store may move the view, so the centre is compared from here
        // on, while the zoom is compared with the one set before the store was opened.
        var carrying = View;
        // Placing one palm leaves the panel up for another, so the second click is needed to stop
        // placing.
        game.Click("CheckPanel/Yes").WaitUntil(() => game.Objects(Palm).Count == 1).Click("CheckPanel/No").Wait(2);
        Assert.Equal(zoomed.Height, View.Height, .01f);
        Assert.Equal(carrying.Center, View.Center);

        // Opening a factory glides to it; once it is closed the view rests there.
        game.ClickObject(Farm).WaitFor("Factory/Close").Click("Factory/Close").WaitUntilGone("Factory").Wait(.5f);
        var closed = View;
        // Compared again after a while, to catch a view that starts drifting back late.
        game.Wait(3);
        Assert.Equal(closed, View);
        Assert.Equal(zoomed.Height, View.Height, .01f);
    }

    [Fact]
    public void Only_the_objects_of_the_shown_floor_stand_in_the_hall()
    {
        // Filled in while the player is being prepared, before the town loads; the keys are the
        // ids the objects carry later.
        var (downstairs, upstairs) = (0, 0);
        using var game = Journey.InTown(player =>
        {
            downstairs = player.Place(IndoorPlant, 29, 19, layer: 1).Key;
            upstairs = player.Place(IndoorPlant, 33, 22, layer: 2).Key;
        });

        // The click at the end of each pass changes the floor for the next, so the third pass
        // shows that the way back down works too.
        foreach (var expected in (int[])[downstairs, upstairs, downstairs])
        {
            Assert.Equal(expected, Assert.Single(game.Objects(IndoorPlant)).GetId());
            // The farm stands outside the hall and must be there on either floor.
            Assert.Single(game.Objects(Farm));
            game.Click("Hud/Floor");
        }
    }

    [Fact]
    public void What_stands_beside_a_large_building_is_drawn_before_or_behind_it()
    {
        using var game = Journey.InTown();
        var (aquarium, tiles) = (game.Object(Aquarium), CustomTileManager.Instance);
        var covered = aquarium.GetTileRange().Select(id => tiles.GetTile(id)!).ToList();

        foreach (var tile in covered)
        {
            foreach (var beside in tiles.Grid.GetNeighbours(tiles.Grid.GetNode(tile.row, tile.col)!.Value))
            {
                // Tiles under the building itself are left out. A neighbour in a later row must
                // have a smaller Z than the aquarium; one in the same or an earlier row must not.
                // For a covered tile in row 40, the neighbour in row 41 has the smaller Z and the
                // one in row 39 does not.
                if (covered.TrueForAll(own => own.id != beside.Index))
                    Assert.Equal(beside.GridY > tile.row, tiles.GetTile(beside.Index)!.position.Z < aquarium.Node.Position.Z);
            }
        }
    }

    [Fact]
    public void The_aquarium_opens_and_closing_it_leaves_the_town_usable()
    {
        using var game = Journey.InTown();
        game.EnterAquarium(Aquarium).Click("Aquarium/Close").WaitUntilGone("Aquarium");
        game.WaitForTown();
    }

    [Fact]
    public void A_click_enters_the_very_factory_that_was_clicked()
    {
        var second = 0;
        // A second farm with the same goods id: only the entity id can tell the two apart, so the
        // test fails if the panel is looked up by its goods.
        using var game = Journey.InTown(player => second = player.Place(Farm, 67, 21).Key);
        var entered = 0;
        // The opening event carries the id of the building entered; 0 means that it has not come
        // yet.
        Notification.Instance.GetDispatcher().AddEventListener(
            NotificationEvent.EventType.FactoryOpen, opening => entered = ((NotificationEvent)opening).EntityId);

        game.ClickObject(Farm, second).WaitUntil(() => entered != 0);
        Assert.Equal(second, entered);
        Assert.False(GameRoom.IsOnTop);
    }

    [Fact]
    public void Friends_come_and_go_as_the_server_reports()
    {
        using var game = Journey.InTown();
        var friends = Game.User.Player.Instance.Get<PlayerFriendsRecord>();
        ProtoCmd Push(string action) => ProtoCmd.Create(CommonExtension.Code, action, game.PlayerId);

        var friend = Payloads.Row("id=1 nd=1 d0=0 tnd=101 nk=Finn lv=3 at=902000001 uid=F1 t=0");
        game.Server.Push(game.PlayerId, Push(CommonMain.BuddyAgree).With("aam", friend));
        // Friends are kept under "tnd", here 101, and not under the row's "id" of 1; the deletion
        // names the friend by the same number.
        game.WaitUntil(() => friends.ContainsKey(101));
        game.Server.Push(game.PlayerId, Push(CommonMain.BuddyDelete).With("tnd", 101));
        game.WaitUntil(() => !friends.ContainsKey(101));
    }

    [Fact]
    public void Pushed_records_are_applied_and_news_of_the_guild_is_asked_for()
    {
        using var game = Journey.InTown();
        var stored = Game.User.Player.Instance.GetController<PlayerDecoArchiveController>();
        ProtoCmd Push(string action) => ProtoCmd.Create(CommonExtension.Code, action, game.PlayerId);

        var count = 0;
        // Three different actions carry the same kind of record. Each sends a higher count, 1, 2
        // and 3, so a match proves that this very push was applied and that the count was
        // replaced, not added up.
        string[] actions = [CommonMain.BuddyApplyFor, CommonMain.FetchGuildAquariumRoomInfo, CommonMain.UpdateRecord];
        foreach (var action in actions)
        {
            game.Server.Push(game.PlayerId, Push(action).With("aab", Payloads.Row($"id=1 gid={IndoorPlant} c={++count}")));
            game.WaitUntil(() => stored.IsEnough(IndoorPlant) && stored.GetByGoodsId(IndoorPlant).Count == count, action);
        }

        game.Server.Push(game.PlayerId, Push(CommonMain.UpdateGuildMemberInfo));
        // This push brings no record; the client has to answer it by asking for the guild's news,
        // which is seen in the log.
        game.WaitUntil(() => game.Stage.Log.Lines.Any(line => line.Contains("X/5")), "the request for the guild");
    }

    [Fact]
    public void The_aquarium_is_at_work_while_one_of_its_fish_is()
    {
        const int Working = PlayerFishRecord.Working;
        using var game = Journey.InTown(player =>
        {
            // One fish at work is enough, and it is the fish's state, not the aquarium's, that is
            // set here.
            var fish = player.Rows(RecordKeys.Fish).First();
            (fish["se"], fish.EndsAt) = (Working, player.World.Now.AddSeconds(10));
        });
        var clip = game.Object(Aquarium).Node.FindBelow<Figure>()!;

        // The figure must start working almost at once and go idle when the fish's 10 seconds are
        // over, with 2 to spare.
        game.WaitUntil(() => clip.CurrentClip == "Work", seconds: 1).WaitUntil(() => clip.CurrentClip == "Idle", seconds: 12);
    }

    [Fact]
    public void A_quiet_frame_of_a_crowded_town_allocates_nothing()
    {
        using var game = Journey.InTown(Crowd);
        // Makes sure that the crowd is really there; an empty town would pass the check below too
        // easily.
        Assert.True(Scenes.FindAll<PlacedEntity>().Count >= 400);
        using var surface = SKSurface.Create(new SKImageInfo(333, 187));
        var canvas = surface.Canvas;
        // Lets loading and first-time work pass, so that its allocations are not counted.
        game.Wait(3);

        // Timers tick and visitors come and go; most frames must be free of all that.
        Assert.True(Enumerable.Range(0, 60).Count(_ => BytesOfOneFrame() == 0) >= 40);

        // Counts what this thread allocates during one update and one drawing of the town. The
        // surface and canvas are made once outside, so they do not count, and work on other
        // threads is not seen.
        long BytesOfOneFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.App.RunFrame(Stage.FrameSeconds);
            Renderer.Current.Draw(canvas, 333, 187);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    static void Crowd(Player player)
    {
        var map = TownMap.Parse(File.ReadAllText(Path.Combine(Repository.Content, TownMap.Address)));
        // Free ground is where no mark is set. The query is lazy and runs only as far as the 400
        // places taken below.
        var grass = Enumerable.Range(0, map.Width * map.Height).Where(id => map.GroundAt(id)!.Marks.All(mark => mark == 0));
        // Even ids leave a gap between neighbours in a row. The remainder by 5 spreads five kinds
        // of goods: id 12 gives 801000003. The quotient and remainder by the width turn the id
        // back into row and column.
        foreach (var id in grass.Where(id => id % 2 == 0).Take(400))
            player.Place(801000001 + id % 5, id / map.Width, id % map.Width);
    }
}
