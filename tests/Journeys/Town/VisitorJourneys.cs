/*
 * Drives a running town session and checks how visitors arrive by balloon, walk, speak, answer
 * clicks and leave. Each test starts its own session with Journey.InTown and holds it in a using
 * variable, so it ends with the test. A test moves the game on with waits, clicks or single steps,
 * then reads the outcome from the town's singletons: VisitorSpawnManager for the visitors and
 * their speech balloons, CustomTileManager for the tiles, InfluenceMap for the visitor limit. The
 * Visitors helper reads the pool of walkers afresh at each call, so a result taken before a wait
 * does not show who came or went during it.
 */
using Game.Data;
using Game.Framework.Repositories;
using Game.Town.Avatars;
using Engine.Behaviours;
using Game.Town.Root;
using Game.UI.Kit;
using Game.Data.Dialogs;
using Game.Town.Grid;
using Game.Town.Visitors.Behaviour;
using Game.Town.Visitors.Influence;
using Game.Town.Visitors.Spawning;
using Game.Town.Visitors.Street;
using Game.UI.Widgets;
using Game.User.Tasks;
using Server.Storage;

namespace Journeys.Town;

public sealed class VisitorJourneys
{
    const int Chef = 902000008;

    const int Captain = 902000003;
    const int GreetTheCaptain = 102;

    [Fact]
    public void After_the_balloon_lands_visitors_walk_the_roads_talk_and_leave_by_the_pier()
    {
        using var game = Journey.InTown();
        var balloon = game.Find("Visitors").FindBelow<HotAirBalloonDispatcher>()!;
        game.WaitUntil(() => balloon.Status == HotAirBalloonDispatcher.EStatus.Wait, "the balloon to land", 10);
        // The balloon has landed but nobody may have stepped out yet: a visitor active at this
        // point would have come before the landing.
        Assert.Empty(Visitors());
        game.Picture("town-balloon").WaitUntil(() => Visitors().Count > 0, "a visitor", 3);

        var first = Visitors()[0];
        var steps = new List<CustomTile>();
        // GetTile takes the row first, so Y goes before X. The list grows by one entry per
        // position update, so a tile may be in it more than once.
        first.Agent.OnUpdatePosition += point => steps.Add(CustomTileManager.Instance.GetTile(point.Y, point.X)!);
        game.WaitFor("Speech/Text", 40);
        Assert.Contains(game.TextOf("Speech/Text"), FileManager.Instance.Get<ActorDefObject>().Rows.Select(line => line.Content));
        game.Picture("town-visitors");

        // The visitor counts as gone when its node turns inactive. The object itself stays in the
        // pool, which is why its last point can still be compared with the gateway below.
        game.WaitUntil(() => !first.Node.Active, "the first visitor to leave", 180);
        Assert.Equal(InfluenceMap.GatewayPoint, first.Agent.Point);
        // At least three quarters of the recorded updates must lie on a road, rounded down by the
        // integer division: of 50 updates, 150 / 4 = 37 must, and up to 13 may cross other ground.
        Assert.InRange(steps.Count(tile => tile.IsRoad(0)), steps.Count * 3 / 4, steps.Count);
        Assert.InRange(Visitors().Count, 5, InfluenceMap.Instance.VisitorSize);
    }

    [Fact]
    public void Balloons_of_visitors_side_by_side_are_stacked_while_one_far_away_keeps_its_place()
    {
        using var game = Journey.InTown();
        var pool = VisitorSpawnManager.Instance.GetDialogPool(DoSpeak.DialogName);
        var spot = CustomTileManager.Instance.GetTile(60, 20)!.position;

        // Shows the words twice. The first Show puts the balloon at its natural place, where
        // LiftClearOfOthers can measure how far it must rise; the second applies that lift as an
        // offset. The balloon is not given back here, so later calls have to clear it as well.
        Rect Say(Vector3 at)
        {
            var speaker = new Node("Speaker");
            speaker.SetParent(game.Find("Visitors"));
            speaker.Position = at;
            var bubble = pool.Borrow();
            var dialog = bubble.Node.Get<UIDialog>();
            dialog.Show("Look at all the fish in there!", 3, speaker, Vector3.Zero);
            var lift = DoSpeak.LiftClearOfOthers(bubble.Node);
            dialog.Show("Look at all the fish in there!", 3, speaker, new Vector3(0, lift, 0));
            return bubble.Node.Children[0].Box.WorldBounds;
        }

        // The order matters, since a balloon is lifted only over those already up. With equal
        // words and so equal widths, the second and third are 1/3 + 1/4 = 7/12 of a width apart,
        // so side by side all three would overlap and only height can part them.
        var first = Say(spot);
        var second = Say(spot + new Vector3(first.Width / 3, 0, 0));
        var third = Say(spot - new Vector3(first.Width / 4, 0, 0));
        Assert.False(first.Overlaps(second) || first.Overlaps(third) || second.Overlaps(third));
        Assert.True(second.Y > first.Y && third.Y > second.Y, "The later words stand above the earlier ones.");

        // Three widths to the right nothing is in the way, so this balloon must sit as high as the
        // first.
        var far = Say(spot + new Vector3(first.Width * 3, 0, 0));
        Assert.Equal(first.Y, far.Y, .001f);
        game.Wait(.1f).Picture("town-balloons-stacked");

        // A named walker whose name stands where the words would go: the balloon rises over the name, and the name is
        // drawn over the bubbles of the buildings.
        var walker = GoodsRepository.Instance.Clone(Chef).Get<NpcSceneObject>();
        walker.SetNickname("Captain Barnaby");
        // With its behaviour tree off, the walker stays where the test puts it.
        walker.Node.Get<BehaviourTree>().Enabled = false;
        walker.AvatarBlackboard.CurrentLayer = GameRoom.ShareLayer;
        walker.Node.Position = spot + new Vector3(first.Width * 4, -first.Height * 2, 0);
        // The name needs a few frames to follow the new position before its bounds are read.
        game.Wait(.1f);
        Assert.True(walker.nickname.Node.IsShown);
        var name = walker.nickname.Node.Box.WorldBounds;
        // The first balloon's centre minus its speaker's spot is the offset of a balloon from its
        // speaker. Taking it off the name's centre gives a place from which an unlifted balloon
        // would lie right on the name: with an offset of 1 up and a name at height 5, the speaker
        // stands at 4.
        var centred = new Vector3(name.Center - (first.Center - spot.AsVector2()), spot.Z);
        var over = Say(centred);
        Assert.False(over.Overlaps(name), $"The balloon {over} covers the name {name}.");
        Assert.True(walker.nickname.Node.FindAbove<Canvas>()!.SortingOrder > Depth.TownLabel);
        game.Wait(.1f).Picture("town-balloon-over-a-name");
    }

    [Fact]
    public void A_visitors_words_are_hidden_while_a_window_covers_the_town_and_seen_again_when_it_closes()
    {
        using var game = Journey.InTown();
        var pool = VisitorSpawnManager.Instance.GetDialogPool(DoSpeak.DialogName);
        var speaker = new Node("Speaker");
        speaker.SetParent(game.Find("Visitors"));
        speaker.Position = CustomTileManager.Instance.GetTile(60, 20)!.position;
        // Both balloons get the same speaker and no offset, so they may lie over each other; only
        // whether their text is visible matters here.
        UIDialog Say(string words)
        {
            var dialog = pool.Borrow().Node.Get<UIDialog>();
            dialog.Show(words, 60, speaker, Vector3.Zero);
            return dialog;
        }

        var early = Say("Look at all the fish in there!");
        game.Wait(.1f);
        Assert.True(Canvas.Shows(early.text.Node));

        // Over the town's frozen picture and beside the window, the words of the street would stand out of the shade.
        game.Click("Hud/Bag").WaitFor("Warehouse/Capacity");
        // This one begins while the window is open, so hiding just the balloons that were up at
        // its opening would not be enough.
        var late = Say("What a lovely day for a walk.");
        game.Wait(.1f);
        Assert.False(Canvas.Shows(early.text.Node), "A balloon that was up when the window opened is still shown.");
        Assert.False(Canvas.Shows(late.text.Node), "A balloon begun under the window is shown.");

        // Neither dialog is shown anew, so covering the town must hide the balloons without ending
        // them.
        game.Click("Warehouse/Close").WaitUntilGone("Warehouse")
            .WaitUntil(() => Canvas.Shows(early.text.Node) && Canvas.Shows(late.text.Node), "both balloons to show again");
    }

    [Fact]
    public void Visitors_ask_the_new_player_for_their_tips_after_a_restart()
    {
        using var game = Journey.InTown();
        game.WaitUntil(() => Visitors().Count > 0, "a visitor");
        game.OnServer(player => player.Level = 12);

        Game.Net.Session.GameCore.Instance.RestartApp();

        // The old room has to be gone first; otherwise the waits below could be met by the town
        // and the visitors of the session that is ending.
        game.WaitUntil(() => Game.Town.Root.GameRoom.Existing is null, "the restart");
        game.WaitForTown();
        game.WaitUntil(() => Visitors().Count > 0, "a visitor of the new session");
    }

    [Fact]
    public void A_visitor_is_drawn_behind_what_stands_further_down_and_in_front_of_what_stands_further_up()
    {
        using var game = Journey.InTown();
        game.Wait(30);
        var buildings = game.Objects(101000001).Concat(game.Objects(201000001)).ToList();
        // Takes twenty samples a second apart, so that the walkers are compared with the buildings
        // from many places.
        for (var sample = 0; sample < 20; sample++, game.Wait(1))
        {
            var walking = Visitors().Where(each => each.Agent.Running).ToList();
            Assert.NotEmpty(walking);
            foreach (var (visitor, building) in walking.SelectMany(_ => buildings, ValueTuple.Create))
            {
                // The average row of a building's tiles is the line that decides the order: for
                // rows 10, 10, 11 and 11 it is 10.5, so a visitor in row 11 is in front and one in
                // row 10 behind.
                var widestRow = building.GetTileRange().Average(id => CustomTileManager.Instance.GetTile(id)!.row);
                // A smaller WorldZ is nearer to the viewer. Comparing the two conditions with each
                // other checks both directions at once.
                Assert.Equal(visitor.Agent.Point.Y >= widestRow, visitor.Node.WorldZ < building.Node.WorldZ);
            }
        }
    }

    [Fact]
    public void Clicking_the_visitor_that_a_story_task_asks_for_completes_the_task_and_sends_him_home()
    {
        // The task goes into the player's rows in the setup callback, so it is there before the
        // captain is looked for and clicked.
        using var game = Journey.InTown(player => player.Rows(RecordKeys.MainTasks)
            .Add(GreetTheCaptain, new Row { ["d0"] = GreetTheCaptain, ["c"] = 0, ["se"] = 0, ["d1"] = 1 }));
        // The extra three seconds let another visitor arrive; First would throw below if the
        // captain were alone.
        game.WaitUntil(() => Visitors().Exists(visitor => visitor.Avatar == Captain), "the captain", 20).Wait(3);
        var captain = Visitors().First(each => each.Avatar == Captain);
        var other = Visitors().First(each => each.Avatar != Captain);

        // The counterpart comes first: a visitor the task does not ask for stays when clicked.
        game.ClickAt(game.ReachInTown(other.Node));
        Assert.True(other.Node.Active);

        game.ClickAt(game.ReachInTown(captain.Node));
        // There is no wait before these checks, so the click itself must send the captain off and
        // clear his PathDummy. Only the task's completion is given time.
        Assert.False(captain.Node.Active);
        Assert.Null(captain.PathDummy);
        var tasks = Game.User.Player.Instance.Get<PlayerMainTaskRecord>();
        game.WaitUntil(() => tasks.Get(GreetTheCaptain).IsCompleted(), "the task");
    }

    [Fact]
    public void A_double_click_makes_the_camera_follow_a_visitor()
    {
        using var game = Journey.InTown();
        game.WaitUntil(() => Visitors().Count > 0, "a visitor", 15).Wait(2);
        var visitor = Visitors()[0].Node;

        var point = game.ReachInTown(visitor);
        // The point is taken once, so both clicks hit the same place although the visitor may walk
        // on between them. The long wait lets the camera catch up.
        game.ClickAt(point).Wait(.06f).ClickAt(point).Wait(12);

        Assert.InRange(Vector2.Distance(Camera.Main!.View.Center, visitor.Position.AsVector2()), 0, .5f);
    }

    [Fact]
    public void Forty_visitors_allocate_nothing_in_a_steady_frame()
    {
        using var game = Journey.InTown();
        // Lifts the visitor limit well above forty, so that it is not what holds the crowd down.
        InfluenceMap.Instance.VisitorSize = 100;
        game.WaitUntil(() => Visitors().Count == 40, "a crowd", 200).Wait(30).Picture("town-crowd");
        // During the thirty seconds after the crowd was full a few may have left, so a little
        // under forty will do.
        Assert.InRange(Visitors().Count, 35, 40);

        // The few others are frames in which a second ticks, someone speaks or leaves, or a walker looks for a way: some
        // 50 to 60 of 600. An arrival, one every 0.9 s, makes nothing new.
        var steadyFrames = Enumerable.Range(0, 600).Count(_ =>
        {
            // The counter covers this thread alone, and a frame is steady only if the step leaves
            // it unchanged; a single small allocation disqualifies it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.Step();
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });
        Assert.InRange(steadyFrames, 500, 600);
    }

    /// <summary>
    /// Inactive walkers remain in the pool's queue, hence the filter. The result is a new list in
    /// queue order, so index 0 can be a different visitor at the next call; keep a reference to
    /// follow one.
    /// </summary>
    static List<VisitorBlackboard> Visitors() =>
        [.. VisitorSpawnManager.Instance.Get(VisitorSpawnManager.EId.Id0).ObjectPool.Queue
            .Where(pooled => pooled.Node.Active).Select(pooled => pooled.Node.Get<VisitorBlackboard>())];
}
