using Common.Goods;
using Common.Wire;
using Game.Data;
using Game.Town.Entities;
using Game.Town.Root;
using Game.User;
using Engine.Collision;
using Game.Town.Visitors.Spawning;
using Game.Town.Visitors.Street;
using SkiaSharp;

namespace Journeys.Tasks;

public sealed class TutorialJourneys
{
    const int Aquarium = 101000001;
    const int Bakery = 100000003;
    const int FirstFactory = 100000001;

    [Fact]
    public void A_new_account_is_led_to_build_look_into_its_fish_box_and_feed_its_fish_and_is_never_led_again()
    {
        using var game = NewAccount();
        Assert.Equal("Captain Bram", game.WaitFor("Board0/Name").TextOf("Board0/Name"));
        game.Wait(.3f).Picture("tutorial-welcome");
        AssertHidesWholeOrNot(game, "Board0/Panel", "Hud");
        Next(game, 2);

        // Only the control that is pointed at answers: a tap beside it reaches nothing.
        game.WaitUntil(() => game.Sees("Hud/Build/Guide/Tip"), "the hand on Build").Wait(.6f).Picture("tutorial-build");
        AssertPointsAt(game, "Hud/Build/Guide/Tip/Hand", NodeQuery.ScreenArea(game.Find("Hud/Build")));
        var pointedAt = PlateOf(game, "Hud/Build");
        game.ClickAt(NodeQuery.ScreenArea(game.Find("Hud/Bag")).Center).Wait(.3f);
        Assert.False(game.Sees("StoreHouseScene"));
        game.Click("Hud/Build").Click("BuildingScene/Areas/Tab0").Wait(.6f).Picture("tutorial-store");
        // The board keeps clear of the button pointed at and of the title of the window that holds it.
        game.Click($"Items/{Bakery}").WaitFor("BuyCheck/Place/Guide/Tip").Wait(.6f).Picture("tutorial-bakery-purchase");
        AssertClearOf(game, ["Board0/Panel", "Board0/Panel/NamePlate"], ["BuyCheck/Place", "BuyCheck/Panel/Title"]);
        // Carrying the bakery starts the edit mode, but its message says nothing of the Edit button, which does not answer yet.
        game.Click("BuyCheck/Place").WaitFor("CheckPanel").WaitFor("Hud/EditMode").Wait(.6f).Picture("tutorial-bakery-place");
        Assert.DoesNotContain("Edit to finish", game.TextOf("Hud/EditMode"));
        game.Click("CheckPanel/Yes");
        game.WaitUntil(() => game.FromServer(player => player.Row(RecordKeys.Tutorial)["d0"]) == 10, "the server to move on");
        Next(game, 1);

        Assert.Equal("Hana", game.WaitForText("Board1/Name", "Hana").TextOf("Board1/Name"));
        Next(game, 1);
        // With the board raised over the Fish button, her name keeps clear of the counters' buttons at the top.
        game.WaitUntil(() => game.Sees("Hud/Fish/Guide/Tip"), "the hand on Fish").Wait(.6f).Picture("tutorial-fish");
        AssertClearOf(game, ["Board1/Panel/NamePlate"], ["Currencies/Diamond/Buy", "Currencies/Coin/Buy", "Hud/Settings"]);
        // Her name keeps clear of the fish box's buttons that she speaks of.
        game.Click("Hud/Fish").WaitFor("FishBox").WaitForText("Board1/Name", "Hana").Wait(.6f).Picture("tutorial-fish-box");
        AssertClearOf(game, ["Board1/Panel/NamePlate"], ["FishBox/Sell", "FishBox/Train", "FishBox/TakeOut"]);
        Next(game, 2);
        game.WaitUntil(() => game.Sees("FishBox/Close/Guide/Tip"), "the hand on the close button").Wait(.6f).Picture("tutorial-fish-box-close");
        AssertClearOf(game, ["Board1/Panel/NamePlate"], ["FishBox/Sell", "FishBox/Train", "FishBox/TakeOut"]);
        game.Click("FishBox/Close").WaitUntilGone("FishBox");

        Next(game, 1);

        // Nothing else answers while the shade closes in on the aquarium, which lies in the open middle meanwhile.
        game.WaitFor("NoviceGuideSystem/Shade/Ring").ClickAt(NodeQuery.ScreenArea(game.Find("Hud/Build")).Center).Wait(.3f);
        Assert.False(game.Sees("BuildingScene"));
        game.Wait(.6f).Picture("tutorial-aquarium");
        AssertNoSeam(game);
        AssertPointsAt(game, "Guide101000001/Tip/Follower/Hand", NodeQuery.ScreenArea(game.Object(Aquarium)));
        game.ClickObject(Aquarium).WaitFor("Aquarium/Tank");
        game.Click("Header/Feed").Wait(.6f).Picture("tutorial-feed");
        var water = NodeQuery.ScreenArea(game.Find("Aquarium/Tank"));
        // Once the server has ended the tutorial, a further tap would reach the story and skip its closing lines.
        bool Ended() => game.FromServer(player => player.Row(RecordKeys.Tutorial)["d1"]) == 0;
        for (var drop = 0; game.Sees("Tank/Guide/Tip") && !Ended() && drop < 40; drop++)
            game.ClickAt(new Vector2(water.X + water.Width * (drop % 8 + 1) / 10, water.Top - 90)).Wait(.3f);
        game.WaitUntil(Ended, "the server to end it");

        // The last feed and a tap may cross, and that tap then completes the next line: tap on to the chapter's end.
        List<string> closing = [];
        for (var tap = 0; game.Sees("Story/Tap") && tap < 10; tap++)
            closing.Add(FullLine(game.Click("Story/Tap").Wait(.1f)));
        game.WaitUntilGone("Story");
        Assert.Contains(closing, line => line.StartsWith("That is all you need to start.", StringComparison.Ordinal));
        Assert.False(Player.Instance.IsTutorial());

        game.Click("Aquarium/Close").WaitUntilGone("Aquarium");

        // The first hint of the guide speaks to a newcomer who has just put up the bakery.
        game.WaitForText("Build/RookieText", "Tap Build to put up more workshops.").Picture("tutorial-after");
        game.Relaunch().Wait(2);
        Assert.False(game.Sees("Story"));

        // The control that the hand points at is as bright as it is without the tutorial: the story's lines lay no
        // shade over the town they point into.
        game.Reach("Hud/Build");
        var plain = PlateOf(game, "Hud/Build");
        Assert.True(Brightness(pointedAt) >= .9f * Brightness(plain), $"Build looked {pointedAt} under the tutorial, {plain} after it.");
    }

    [Fact]
    public void A_level_reached_while_the_tutorial_waits_for_a_control_lets_that_control_finish_its_step()
    {
        using var game = NewAccount();
        ToTheFishBoxStep(game);
        game.WaitUntil(() => game.Sees("Hud/Fish/Guide/Tip"), "the hand on Fish");

        // A gift from the server brings a level with a chapter of its own while the step waits for the fish box.
        game.OnServer(player => player.Give(GoodsConverter.Exp, player.Tables["def_user_level_def"].Get("level_id", 4)["min_value"] - player.Exp))
            .WaitUntil(() => Player.Instance.GetLevel() == 4, "the level reached").Wait(1);
        if (game.Sees("LevelUp/Close"))
            game.Click("LevelUp/Close").WaitUntilGone("LevelUp");
        static bool LevelChapter() => Scenes.Loaded.Any(scene => scene.Name == "NoviceGuide4_1");
        for (var taps = 0; LevelChapter() && taps < 40; taps++)
            game.Click("NoviceGuide4_1/Story/Tap").Wait(.1f);

        game.Click("Hud/Fish").WaitFor("FishBox");
        Next(game, 2);
        game.Click("FishBox/Close").WaitUntilGone("FishBox");
        Next(game, 1);
        AssertPointsAt(game, "Guide101000001/Tip/Follower/Hand", NodeQuery.ScreenArea(game.Object(Aquarium)));
    }

    [Fact]
    public void A_level_s_rewards_tell_the_newcomer_where_to_get_them_but_lead_nowhere_before_the_tutorial_ends()
    {
        using var game = NewAccount();
        ToTheAquariumStep(game);

        // A level comes while the step waits for the aquarium. A building bought through a link would wait under the
        // shade to be put down, and the aquarium could never be tapped.
        game.OnServer(player => player.Give(GoodsConverter.Exp, player.Tables["def_user_level_def"].Get("level_id", 6)["min_value"] - player.Exp))
            .Hold("LevelUp/List/Reward", 1.2f).Click("Description/TextBox/Find").WaitFor("Links/Sources/BuildingStoreLink");
        Assert.False(game.Sees("Links/Sources/BuildingStoreLink/Go"));
        game.Click("Links/Close").Click("LevelUp/Close").WaitUntilGone("LevelUp");

        AssertPointsAt(game, "Guide101000001/Tip/Follower/Hand", NodeQuery.ScreenArea(game.Object(Aquarium)));
        game.ClickObject(Aquarium).WaitFor("Aquarium/Tank").Click("Header/Feed").WaitFor("Tank/Guide/Tip");
    }

    [Fact]
    public void A_long_press_that_ends_under_the_shade_lifts_nothing()
    {
        using var game = NewAccount();
        ToTheAquariumStep(game);

        // A long press on a building that began before the shade came up ends under it: carrying the building, the
        // newcomer could neither tap the aquarium nor reach what puts it down, so it stays where it stands.
        var building = (MovableEntity)game.Object(FirstFactory);
        building.OnModify(building.GetHashCode());
        game.Wait(.6f);
        Assert.False(GameRoom.Instance.IsSnapToGridRunning());
        game.ClickObject(Aquarium).WaitFor("Aquarium/Tank");
    }

    [Fact]
    public void The_tap_that_brings_a_line_pointing_at_a_control_reaches_no_visitor_beneath()
    {
        using var game = NewAccount();
        game.WaitFor("Board0/Name");
        Next(game, 1);

        // The second tap on the line before ends it and brings the line that points at Build, over a visitor whose
        // tip would offer an advert.
        VisitorBlackboard? visitor = null;
        game.WaitUntil(() => (visitor = VisitorInReach()) is not null, "a visitor above the board", 240);
        visitor!.DisplayController!.visitorTipReward.Show();
        game.ClickAt(PointOn(visitor)).Wait(.1f).ClickAt(PointOn(visitor));
        game.WaitUntil(() => game.Sees("Hud/Build/Guide/Tip"), "the hand on Build").Wait(.5f);
        Assert.False(game.Sees("Advert"));
    }

    /// <summary>A visitor in the town's clear middle, away from the board and the bars.</summary>
    static VisitorBlackboard? VisitorInReach() => VisitorSpawnManager.Instance.Get(VisitorSpawnManager.EId.Id0).ObjectPool.Queue
        .Where(pooled => pooled.Node.Active).Select(pooled => pooled.Node.Get<VisitorBlackboard>())
        .FirstOrDefault(visitor => visitor.DisplayController is not null
            && PointOn(visitor) is { Y: > 260 } point && point.Y < Screen.Height - 260 && point.X is > 200 and < 1100
            && Physics.AtScreen(point) == visitor.Node.FindBelow<Collider>());

    static Vector2 PointOn(VisitorBlackboard visitor) => Camera.Main!.WorldToScreen(visitor.Node.FindBelow<Collider>()!.Bounds.Center);

    [Fact]
    public void A_restart_resumes_at_the_chapter_that_the_server_has_reached()
    {
        using var game = NewAccount();
        game.WaitFor("Board0/Name");
        Next(game, 2);
        game.Quit().Launch().WaitForText("Board0/Name", "Captain Bram");
        game.WaitUntil(() => FullLine(game).StartsWith("Welcome", StringComparison.Ordinal), "the first line again");
        Next(game, 2);
        game.Click("Hud/Build").Click("BuildingScene/Areas/Tab0");
        game.Click($"Items/{Bakery}").Click("BuyCheck/Place").WaitFor("CheckPanel").Click("CheckPanel/Yes");
        game.WaitUntil(() => game.FromServer(player => player.Row(RecordKeys.Tutorial)["d0"]) == 10, "the server to move on");

        game.Quit().Launch().WaitForText("Board1/Name", "Hana");
        game.WaitUntil(() => FullLine(game).StartsWith("Hello! I am Hana", StringComparison.Ordinal), "the second chapter");
    }

    [Fact]
    public void A_bakery_that_the_server_fails_to_store_is_told_and_the_tutorial_leads_to_building_it_again()
    {
        using var game = NewAccount();
        game.WaitFor("Board0/Name");
        Next(game, 2);
        game.Click("Hud/Build").Click("BuildingScene/Areas/Tab0");
        game.Click($"Items/{Bakery}").Click("BuyCheck/Place").WaitFor("CheckPanel");
        var (gold, place) = game.FromServer(player => (player.Count(GoodsConverter.GOLD), player.Row(RecordKeys.Tutorial)["d0"]));

        // The disk fills: the purchase fails at its commit, and the server says so.
        // Whatever else the server writes meanwhile fails as well.
        game.Stage.ToleratedErrors.Add("readonly database");
        FullDisk.Fill(game.Server);
        game.Stage.ExpectError("The command D/a failed", () => game.Click("CheckPanel/Yes").WaitForText(new TextId(2008)));
        game.Picture("tutorial-bakery-refused");
        game.WaitUntil(() => FullLine(game).StartsWith("Tap Build", StringComparison.Ordinal), "the build step again");
        FullDisk.Free(game.Server);
        game.Stage.ToleratedErrors.Remove("readonly database");
        Assert.Empty(game.Objects(Bakery));
        Assert.Equal(gold, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        Assert.Equal(place, game.FromServer(player => player.Row(RecordKeys.Tutorial)["d0"]));

        // With room again, the same steps build it, and the tutorial goes on as before.
        game.WaitUntil(() => game.Sees("Hud/Build/Guide/Tip"), "the hand on Build");
        game.Click("Hud/Build").Click("BuildingScene/Areas/Tab0");
        game.Click($"Items/{Bakery}").Click("BuyCheck/Place").WaitFor("CheckPanel").Click("CheckPanel/Yes");
        game.WaitUntil(() => game.FromServer(player => player.Row(RecordKeys.Tutorial)["d0"]) == 10, "the server to move on");
        Next(game, 1);
        Assert.Equal("Hana", game.WaitForText("Board1/Name", "Hana").TextOf("Board1/Name"));
    }

    [Fact]
    public void A_story_waiting_for_a_tap_makes_no_garbage_in_most_frames()
    {
        // A line alone, a line that points at a control, and one over a window whose buttons its name plate keeps clear of.
        using var game = NewAccount();
        game.WaitFor("Story/Tap").Click("Story/Tap").Wait(1);
        AssertMostlyQuiet(game, "the welcome");
        var welcome = FullLine(game);
        game.Click("Story/Tap").WaitUntil(() => FullLine(game) != welcome, "the next line");
        Next(game, 1);
        game.WaitUntil(() => game.Sees("Hud/Build/Guide/Tip"), "the hand on Build").Wait(3);
        AssertMostlyQuiet(game, "the hand on Build");
        game.Click("Hud/Build").Click("BuildingScene/Areas/Tab0");
        game.Click($"Items/{Bakery}").Click("BuyCheck/Place").WaitFor("CheckPanel").Click("CheckPanel/Yes");
        game.WaitUntil(() => game.FromServer(player => player.Row(RecordKeys.Tutorial)["d0"]) == 10, "the server to move on");
        Next(game, 2);
        game.Click("Hud/Fish").WaitFor("FishBox").WaitForText("Board1/Name", "Hana").Click("Story/Tap").Wait(1);
        AssertMostlyQuiet(game, "the fish box");
    }

    /// <summary>Timers tick and visitors come and go, but most frames make nothing.</summary>
    static void AssertMostlyQuiet(Journey game, string where)
    {
        var quiet = Enumerable.Range(0, 60).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.Step();
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });
        Assert.True(quiet >= 40, $"At {where}, {quiet} of 60 frames made no garbage.");
    }

    /// <summary>Plays the tutorial from its first line until the bakery is bought and the hand goes to the fish box.</summary>
    static void ToTheFishBoxStep(Journey game)
    {
        game.WaitFor("Board0/Name");
        Next(game, 2);
        game.Click("Hud/Build").Click("BuildingScene/Areas/Tab0");
        game.Click($"Items/{Bakery}").Click("BuyCheck/Place").WaitFor("CheckPanel").Click("CheckPanel/Yes");
        game.WaitUntil(() => game.FromServer(player => player.Row(RecordKeys.Tutorial)["d0"]) == 10, "the server to move on");
        Next(game, 2);
    }

    /// <summary>Plays the tutorial on from the fish box until it waits for the aquarium to be tapped.</summary>
    static void ToTheAquariumStep(Journey game)
    {
        ToTheFishBoxStep(game);
        game.Click("Hud/Fish").WaitFor("FishBox");
        Next(game, 2);
        game.Click("FishBox/Close").WaitUntilGone("FishBox");
        Next(game, 1);
    }

    static Journey NewAccount()
    {
        var game = Journey.Prepare(options => options with { TutorsNewcomers = true });
        game.Server.PrepareNewcomer(Journey.Nickname);
        game.Launch().SignIn();
        return game;
    }

    /// <summary>The hand lies whole on the screen, with its finger on the control, even one at the screen's edge.</summary>
    static void AssertPointsAt(Journey game, string hand, Rect control)
    {
        var area = NodeQuery.ScreenArea(game.Find(hand));
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(area.Min) && new Rect(Vector2.Zero, Screen.Size).Contains(area.Max), $"{area}");
        Assert.True(control.Overlaps(area), $"{area} beside {control}");
    }

    static void AssertClearOf(Journey game, string[] board, string[] parts)
    {
        foreach (var piece in board.Select(path => NodeQuery.ScreenArea(game.Find(path))))
        {
            foreach (var part in parts)
                Assert.False(piece.Overlaps(NodeQuery.ScreenArea(game.Find(part))), $"The board at {piece} covers {part}.");
        }
    }

    /// <summary>The board leaves no label of the town half covered, its bottom peeping out below.</summary>
    static void AssertHidesWholeOrNot(Journey game, string board, string under)
    {
        var panel = NodeQuery.ScreenArea(game.Find(board));
        foreach (var label in NodeQuery.LabelsIn(game.Find(under)))
        {
            var area = NodeQuery.ScreenArea(label.Node);
            var covered = panel.Intersection(area);
            Assert.True(covered.Width <= 0 || covered.Height <= 0 || area.Y >= panel.Y,
                $"\"{label.PlainText}\" at {area} is cut by the board at {panel}.");
        }
    }

    /// <summary>Where the shade's panel above the hole meets the one beside it, no brighter line runs across the screen.</summary>
    static void AssertNoSeam(Journey game)
    {
        var edge = NodeQuery.ScreenArea(game.Find("NoviceGuideSystem/Shade/Top")).Y;
        using var frame = SKBitmap.Decode(Renderer.Current.DrawToPng());
        var row = frame.Height - (int)MathF.Round(edge * frame.Height / Screen.Height);
        for (var x = 4; x < frame.Width; x += 40)
        {
            if (x > NodeQuery.ScreenArea(game.Find("NoviceGuideSystem/Shade/Left")).Right - 4
                && x < NodeQuery.ScreenArea(game.Find("NoviceGuideSystem/Shade/Right")).X + 4)
                continue;
            int Light(int y) => Brightness(frame.GetPixel(x, y));
            var around = Math.Max(Light(row - 2), Light(row + 2));
            Assert.True(Light(row) <= around + 12 && Light(row - 1) <= around + 12,
                $"A bright line runs along the shade's edge at {x}, {row}: {Light(row - 1)}, {Light(row)} against {around}.");
        }
    }

    /// <summary>Taps through lines that point at nothing: the first tap shows the whole line, the second moves on.</summary>
    static void Next(Journey game, int lines)
    {
        for (var line = 0; line < lines; line++)
        {
            game.WaitFor("Story/Tap");
            var before = FullLine(game);
            game.Click("Story/Tap").Wait(.1f).Click("Story/Tap");
            game.WaitUntil(() => !game.Sees("Story") || FullLine(game) != before, "the next line");
        }
    }

    /// <summary>The colour of a button's plate beside its picture, as drawn.</summary>
    static SKColor PlateOf(Driver game, string path)
    {
        var area = NodeQuery.ScreenArea(game.Find(path));
        using var frame = SKBitmap.Decode(Renderer.Current.DrawToPng());
        return frame.GetPixel((int)(area.X + area.Width * .2f), frame.Height - (int)area.Center.Y);
    }

    static int Brightness(SKColor colour) => colour.Red + colour.Green + colour.Blue;

    static string FullLine(Driver game) =>
        game.Sees("Board0/Content") ? game.TextOf("Board0/Content") : game.Sees("Board1/Content") ? game.TextOf("Board1/Content") : "";
}
