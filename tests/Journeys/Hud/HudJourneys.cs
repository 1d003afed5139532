/*
 * Checks the town's buttons, level bar, red dots, offers, goal card, marquee and chat pop-ups in a
 * running game. State is set in three ways: on the newcomer before sign-in, on the server while
 * the town is open, and by direct calls into the client's singletons, which are used only once the
 * game has started. After a change on the server a test first waits for the screen to show it,
 * because the client learns of it later. InTownWith serves tests whose buttons need scenes that
 * the game may lack.
 */
using Common.Goods;
using Engine.Collision;
using Engine.Services;
using Game.Data;
using Game.Data.Species;
using Game.Framework.Localisation;
using Game.Framework.SceneLoading;
using Game.Tasks.Access;
using Game.Town.Buildings;
using Game.Town.Hud;
using Game.Town.Hud.Status;
using Game.Social.Chat;
using Game.UI.Broadcast;
using Game.UI.Kit;
using Game.UI.SceneParts;
using Game.User.Guidance;
using Game.User.Profile;
using Server;
using Server.Players;
using Server.Storage;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Hud;

public class HudJourneys
{
    [Fact]
    public void Takings_level_the_player_up_which_runs_the_bar_and_opens_a_gated_button()
    {
        const int SouvenirShop = 201000001;
        // The panel is expected to show 48,250 after 46,750 are given, so a newcomer starts with
        // 1,500 coins.
        using var game = Journey.InTown(player => player.Give(GoodsConverter.GOLD, 46_750));
        game.WaitForText("Hud/Nickname", Journey.Nickname).WaitForText("Hud/Exp", "0/4").WaitForText("Hud/Coin", "48,250")
            .Picture("hud");
        game.Click("Hud/Photo").WaitForText("Opens at level 3").Picture("hud-locked");

        game.ClickObject(SouvenirShop).Click("PuncarClock/Finish").Click("Dialog/Confirm").Click("PuncarClock/Takings");

        // The bar passes through the level in between, and ends on the level that the takings only just reach. It
        // counts in whole points all the way.
        var shown = new HashSet<string>();
        // Each poll also notes the experience text on show. The pattern with var matches whatever
        // Add returns, so the left side is always true and the result depends on the comparison
        // alone. The set keeps each distinct text once.
        bool Shows(string path, string text) => shown.Add(game.TextOf("Hud/Exp")) is var _ && game.TextOf(path) == text;
        game.WaitUntil(() => Shows("Hud/Player/Level", "2"), "level 2").WaitUntil(() => Shows("Hud/Exp", "0/18"), "0/18");
        game.Wait(1);
        // The texts at the start and at the end, 0/4 and 0/18, would make only two, so a third
        // proves that values in between were shown. The second of waiting before this lets a bar
        // that runs too far move past level 3 and fail the next check.
        Assert.True(shown.Count > 2, "The bar runs up.");
        Assert.DoesNotContain(shown, text => text.Contains('.'));
        Assert.Equal("3", game.TextOf("Hud/Player/Level"));
        // The label is drawn by the running bar while this level comes from the player's data;
        // both have to end on the same number.
        Assert.Equal(3, Game.User.Player.Instance.GetLevel());

        // The level-up window is closed first so that the photo button can be reached. That same
        // button only showed a notice at level 1, and now it hides the panel until the ground is
        // pressed.
        game.Click("LevelUp/Close").WaitUntilGone("LevelUp").Click("Hud/Photo").WaitUntilGone("Hud/Player");
        Assert.Equal(ScreenshotStatusManager.EMode.On, ScreenshotStatusManager.Mode);
        game.ClickAt(game.FreeGround()).WaitFor("Hud/Player");
        game.Relaunch().WaitForText("Hud/Exp", "0/18");
    }

    [Theory]
    [InlineData(false, 1, true, false)]
    [InlineData(true, 1, false, false)]
    [InlineData(false, 0, true, true)]
    public void A_due_ocean_question_waits_for_the_end_of_the_tutorial(bool tutorial, int left, bool offered, bool usedUp)
    {
        using var game = Journey.InTown();
        var player = Game.User.Player.Instance;
        var (questions, settings) = (new OceanQuestionController(player), player.Get<PlayerSettingRecord>().Get(player.NinId));
        // With the flag off no question is due, so Show must refuse whatever the other settings
        // are. This gives a known start before the flag is turned on.
        settings.IsKnowledgeDirty = false;
        Assert.False(questions.Show());

        // The index is counted back from the end of the table. With 1 left it points at the last
        // row, and with 0 left it equals the row count and points past the end.
        var all = FileManager.Instance.Get<NotificationOceanQuestionsObject>().Rows.Count;
        (settings.IsKnowledgeDirty, settings.KnowledgeIndex) = (true, all - left);
        player.Get<PlayerNoviceGuideRecord>().Dict[player.NinId].Tutorial = tutorial;

        // Tuple parts are evaluated from left to right, so Show runs before IsLimit. When no
        // question is left Show still answers true, and only IsLimit tells that case apart.
        Assert.Equal((offered, usedUp), (questions.Show(), questions.IsLimit()));
    }

    [Fact]
    public void A_gated_building_tells_its_level_and_stays_shut_until_then()
    {
        const int Aquarium = 101000001;
        // Level 5 is one below the gate, so a single step up decides between shut and open.
        using var game = InTownWith([EScene.AquariumScene], player => player.Level = 5);
        var building = (BuildingDynamicEntity)game.Object(Aquarium);
        // The test adds the access check itself, on the node that holds the building's collider,
        // and ties it to the building that is pressed.
        building.Node.FindBelow<Collider>()!.Node.Add(new SeaFieldAccessController
        {
            id = AccessController.EId.SeaField,
            mode = AccessController.EButtonMode.SceneObject,
            entity = building,
        });

        // The extra second gives the scene time to load, so that its absence means it was refused
        // and not merely late.
        game.ClickObject(Aquarium).WaitForText("Opens at level 6").Wait(1);
        Assert.False(game.Sees(nameof(EScene.AquariumScene)));

        // Waiting for the label makes sure that the client knows the new level before the building
        // is pressed again.
        game.OnServer(player => player.Level = 6).WaitForText("Hud/Player/Level", "6");
        game.ClickObject(Aquarium).WaitFor(nameof(EScene.AquariumScene));
    }

    [Fact]
    public void The_longest_name_a_player_may_choose_is_cut_short_on_the_panel()
    {
        // The letter W is among the widest and takes one byte, so this many of them fill the byte
        // limit exactly. The label still holds the whole name, so the cut is a matter of drawing
        // and shows in the picture.
        var name = new string('W', Game.Startup.Naming.NamingScreen.NameBytes);
        using var game = Journey.InTown(player => player.Nickname = name);
        game.WaitForText("Hud/Nickname", name).Picture("hud-long-name");
    }

    [Fact]
    public void Leaving_the_town_while_the_bar_runs_keeps_the_real_level()
    {
        using var game = Journey.InTown();
        // The 100 points are worth four levels, from 1 to 5. Waiting only for level 2 catches the
        // bar on its way, and the visit then starts before it can finish.
        game.OnServer(player => player.Give(GoodsConverter.Exp, 100)).WaitForText("Hud/Player/Level", "2");

        Game.Social.Friends.SocialSender.SendEnterVisitFarm(102);

        game.WaitFor("Hud/Back");
        // The level is read from the player's data, which must not depend on how far the bar had
        // come.
        Assert.Equal(5, Game.User.Player.Instance.GetLevel());
    }

    [Fact]
    public void The_floor_button_hides_what_stands_on_the_other_floor()
    {
        const int JellyfishColumn = 800000116;
        using var game = Journey.InTown();
        // Makes sure that the column stands on the first floor, since otherwise the empty result
        // after the switch would prove nothing.
        Assert.NotEmpty(game.Objects(JellyfishColumn));

        game.Click("Hud/Floor").WaitForText("Hud/Floor/Number", "F2").Picture("hud-second-floor");
        Assert.Empty(game.Objects(JellyfishColumn));

        game.Click("Hud/Floor").WaitForText("Hud/Floor/Number", "F1");
        Assert.NotEmpty(game.Objects(JellyfishColumn));
    }

    [Fact]
    public void In_edit_mode_only_the_edit_button_answers()
    {
        using var game = Journey.InTown();

        // Bag and floor are pressed on purpose while editing; the half second gives a wrong
        // reaction time to show as another scene or another floor.
        game.Click("Hud/Edit").WaitFor("Hud/EditMode/Hint").Picture("hud-edit-mode").Click("Hud/Bag").Click("Hud/Floor").Wait(.5f);
        Assert.Equal(EScene.FarmScene, LoadingSceneManager.Instance.GetCurrentScene());
        Assert.Equal("F1", game.TextOf("Hud/Floor/Number"));

        // The floor button works again after the edit mode, so its silence before came from the
        // mode and not from the button.
        game.Click("Hud/Edit").WaitUntilGone("Hud/EditMode").Click("Hud/Floor").WaitForText("Hud/Floor/Number", "F2");
    }

    [Fact]
    public void A_double_click_opens_a_feature_once_and_closing_it_brings_the_buttons_back()
    {
        using var game = Journey.InTown();
        // The button's place is looked up once and used for both clicks, because the first click
        // may already hide the button and a second lookup would then fail.
        var button = game.Reach("Hud/Friends");

        game.ClickAt(button).ClickAt(button).WaitFor("Friends/List").WaitUntilGone("Hud/Player");
        // Two loads would leave two entries with this name, so a single one shows that the second
        // click was ignored.
        Assert.Single(Scenes.Loaded, scene => scene.Name == nameof(EScene.SocialScene));

        // The guide shown on this first visit is dismissed before the window is closed.
        game.Click("Guide/GotIt").Click("Friends/Close").WaitFor("Hud/Player");
        Assert.Equal(EScene.FarmScene, LoadingSceneManager.Instance.GetCurrentScene());
    }

    [Fact]
    public void The_score_follows_the_decorations()
    {
        const int Gazebo = 801000007;
        using var game = Journey.InTown();
        game.WaitForText("Hud/Score", "0");
        // The points are read from the server's own table, so a change in the game's data does not
        // break the test. The score starts at 0, so one gazebo makes it equal to its points.
        var points = game.FromServer(player => player.Tables["build_def"].Get("goods_id", Gazebo)["point"]);

        game.OnServer(player => player.Place(Gazebo, 66, 13)).WaitForText("Hud/Score", $"{points}");
    }

    [Fact]
    public void An_idle_newcomer_gets_a_hint_until_the_next_press()
    {
        using var game = Journey.InTown();
        // The hint must be absent after 20 seconds and appear within the next 10, so the idle time
        // may lie anywhere between 20 and 30 seconds.
        Assert.False(game.Wait(20).Sees("Hud/Hint"));

        game.WaitFor("Hud/Hint", seconds: 10).Picture("hud-hint").ClickAt(game.FreeGround());

        // There is no waiting here: the press itself has to remove the hint at once.
        Assert.False(game.Sees("Hud/Hint"));
    }

    [Fact]
    public void Red_dots_count_unread_mail_and_sum_a_screen_s_tabs()
    {
        using var game = InTownWith([EScene.MailScene], player => player.Rows("pa").Clear());
        Assert.False(game.Sees("Hud/Mail/Dot"));

        // The neighbours of the first day have called and asked, and the cooperation waits for coins; put that aside.
        game.OnServer(player =>
        {
            // Each of these sources can feed the friends' dot, so all of them are quietened and
            // the test waits for the dot to go. Only then does the number below come from the new
            // rows alone.
            foreach (var asked in player.Rows("aag"))
                asked["se"] = -1;
            foreach (var message in player.Rows("paa"))
                message["se"] = 1;
            foreach (var visit in player.Rows("aal"))
                visit.EndsAt = player.World.Now + TimeSpan.FromHours(1);
            (player.Row("aau")["d9"], player.Row("aau")["d10"]) = (1, 1);
        }).WaitUntilGone("Hud/Friends/Dot");

        game.OnServer(player =>
        {
            // Two rounds add two letters and two requests, and the single message after the loop
            // joins the requests. Mail therefore shows 2 and friends 2 + 1 = 3.
            for (var i = 0; i < 2; i++)
            {
                player.Rows("pa").Add(NewRow("se", "d0", "d1", "t")).Data.ProtoDict["rd"] = new();
                player.Rows("aag").Add(NewRow("nd", "tnd", "lv", "at"))["se"] = 1;
            }

            player.Rows("paa").Add(NewRow("nd", "tnd", "mid", "se", "t"));
        });
        game.WaitForText("Hud/Mail/Dot", "2").WaitForText("Hud/Friends/Dot", "3").Picture("hud-dots");

        // A letter counts until its se is 1. First and Last are the two different letters, so the
        // dot goes from 2 to 1 and then disappears.
        game.OnServer(player => player.Rows("pa").First()["se"] = 1).WaitForText("Hud/Mail/Dot", "1");
        game.OnServer(player => player.Rows("pa").Last()["se"] = 1).WaitUntilGone("Hud/Mail/Dot");

        static Row NewRow(params string[] numbers) => new Row { Texts = { ["nk"] = "Coral", ["um"] = "" } }.Having(numbers);
    }

    [Fact]
    public void A_feature_that_is_still_shut_shows_no_red_dot_until_the_level_that_opens_it()
    {
        // A newcomer's arena and racing energy are full, which is what their dots count.
        using var game = Journey.InTown(player => player.Level = 2);
        // The second of waiting gives dots time to appear, so that finding none has a meaning.
        game.Click("Hud/Menu").WaitFor("HomeMenu/Arena").Wait(1).Picture("hud-menu-shut");
        Assert.False(game.Sees("HomeMenu/Arena/Dot"), "The arena opens at level 15.");
        Assert.False(game.Sees("HomeMenu/MiniGames/Dot"), "The games open at level 6.");
        game.Click("HomeMenu/Arena").WaitForText("Opens at level 15");

        // Level 15 passes both gates, 6 and 15, in one step. The energy is not touched, so dots
        // that appear now were held back by the gates alone.
        game.OnServer(player => player.Level = 15).WaitForText("Hud/Player/Level", "15");
        game.WaitFor("HomeMenu/Arena/Dot").WaitFor("HomeMenu/MiniGames/Dot");
    }

    [Fact]
    public void With_every_feature_in_the_game_all_buttons_fit_and_open_their_scenes()
    {
        HudFeature[] features =
            [.. HudFeatures.LeftDock, .. HudFeatures.RightDock, .. HudFeatures.Offers, .. HudFeatures.HomeMenu];
        // Enough VIP experience for the VIP deals, whose button shows only while one is for sale.
        using var game = InTownWith([.. features.Select(feature => feature.Scene), EScene.ProfileScene], player =>
        {
            player.Level = 20;
            player.Profile["d4"] = 100;
            Server.Tasks.NewbieTasks.Enrol(player);
            Server.Players.Belongings.AddFish(player, 302000001);
        });

        game.Picture("hud-complete");
        var offers = game.Find("Hud/Offers").FindAllBelow<Button>().Where(button => NodeQuery.IsVisible(button.Node)).ToList();
        // Offers are taken out of the other buttons, or each would be found to overlap itself.
        var others = game.Find("Hud/Widgets").FindAllBelow<Button>()
            .Where(button => NodeQuery.IsVisible(button.Node) && !offers.Contains(button)).ToList();
        foreach (var offer in offers)
        {
            var area = NodeQuery.ScreenArea(offer.Node);
            var under = others.Find(button => NodeQuery.ScreenArea(button.Node).Overlaps(area));
            Assert.True(under is null, $"{offer.Node.Name} runs into {under?.Node.Name}.");
            // The mark has an area of its own, apart from its button's, so it is compared with the
            // other offers separately. Buttons that stand clear of each other could still cover a
            // mark.
            if (offer.Node.SelfAndBelow().FirstOrDefault(node => node.Name == "New") is { } mark && NodeQuery.IsVisible(mark))
            {
                var cover = offers.Find(other => other != offer && NodeQuery.ScreenArea(other.Node).Overlaps(NodeQuery.ScreenArea(mark)));
                Assert.True(cover is null, $"The mark on {offer.Node.Name} lies under {cover?.Node.Name}.");
            }
        }

        game.Click("Hud/Menu").Picture("hud-menu");
        foreach (var feature in HudFeatures.HomeMenu)
        {
            game.Reach($"HomeMenu/{feature.Name}");
            var caption = NodeQuery.LabelsIn(game.Find($"HomeMenu/{feature.Name}")).First();
            // A caption that is too long for its button is drawn smaller, so a minimum height of
            // 18 keeps it readable.
            Assert.True(caption.Bounds.Height >= 18, $"\"{caption.Text}\" shrinks to {caption.Bounds.Height} high.");
        }
        game.Click("HomeMenu/Rankings").WaitFor(nameof(EScene.LeaderBoardScene)).Click("LeaderBoardScene/Close");

        game.Click("HomeMenu/Close").WaitUntilGone("HomeMenu");
        // A button whose part of its scene is still to come stays out, whichever scenes the game has.
        foreach (var feature in features.Except(HudFeatures.HomeMenu).Where(feature => feature.Ready is null || feature.Ready()))
            game.Reach($"Hud/{feature.Name}");
        // The press lands a third of the way across and down the screen, outside the menu, and has
        // to close it without its own button.
        game.Click("Hud/Menu").WaitFor("HomeMenu").ClickAt(Screen.Size / 3).WaitUntilGone("HomeMenu");
    }

    [Fact]
    public void The_heroes_energy_is_shown_with_a_reminder_for_when_it_is_full()
    {
        using var game = InTownWith([EScene.MariStageScene], player => player.Row(RecordKeys.Chapters)["v"] = 5);

        // The stored value 5 appears as the first number, out of a full 30. Being short of full is
        // what makes a reminder necessary.
        game.WaitForText("Hud/Energy", "5/30");

        // Reminders that repeat are scheduled as well; the one for full energy comes once, so its
        // missing Repeat picks it out.
        Assert.Single(LocalNotifications.Current.Scheduled, reminder => reminder.Repeat is null);
    }

    [Fact]
    public void Daily_reminders_are_scheduled_once_on_a_device()
    {
        using var game = Journey.InTown();
        // The very reminders stay: scheduling again would make new ones.
        var scheduled = LocalNotifications.Current.Scheduled;
        // Two empty lists would be equal at the end, so there has to be something scheduled first.
        Assert.NotEmpty(scheduled);

        // Raises the entry into the town a second time, which is when reminders could be scheduled
        // again. The second of waiting lets the rebuilding begin, as the old room could otherwise
        // answer that it is built.
        Game.Framework.EventBus.Notification.Instance.EnterFarmScene();
        game.Wait(1).WaitUntil(() => Game.Town.Root.GameRoom.Existing?.IsBuilt == true);

        Assert.Equal(scheduled, LocalNotifications.Current.Scheduled);
    }

    [Theory]
    [InlineData(LanguageType.En)]
    [InlineData(LanguageType.Tw)]
    [InlineData(LanguageType.Cn)]
    [InlineData(LanguageType.Jp)]
    public void The_buttons_and_their_screens_fit_in_every_language(LanguageType language)
    {
        const int Farm = 100000001;
        using var game = Journey.InTown();
        LocalizationUtils.Store(language);

        game.Relaunch().Picture($"hud-{language}");
        // Takes the first label of each visible button; a button without labels adds nothing.
        var captions = game.Find("Hud/Widgets").FindAllBelow<Button>().Where(button => NodeQuery.IsVisible(button.Node))
            .SelectMany(button => NodeQuery.LabelsIn(button.Node).Take(1)).Select(label => (label.Text, Area: NodeQuery.ScreenArea(label.Node)))
            .ToList();
        // With no captions the loop below would pass without comparing anything.
        Assert.True(captions.Count > 8, "The buttons have captions.");
        foreach (var (text, area) in captions)
        {
            // Captions are told apart by their text, so none is compared with itself. When nothing
            // overlaps, Find returns a default tuple whose Text is null, which is what the next
            // check asks for.
            var other = captions.Find(caption => caption.Text != text && caption.Area.Overlaps(area));
            Assert.True(other.Text is null, $"\"{text}\" runs into \"{other.Text}\".");
        }

        // From here each window is closed before the next button of the town is pressed, since an
        // open one would cover it. The visit comes last because it leaves the player's own town.
        game.ClickObject(Farm).Click("Product1").WaitFor("Slot0/SpeedUp");
        game.Picture($"factory-{language}").Click("Factory/Close");
        game.Click("Hud/Bag").WaitFor("Warehouse/HouseGoodsSlot").Picture($"warehouse-{language}").Click("Warehouse/Close");
        game.Click("Hud/Build").WaitFor("Themes/Garden").Picture($"store-themes-{language}");
        game.Click(PlacementDriving.OutdoorsTab).WaitFor($"Items/{Farm}").Picture($"store-{language}");
        game.Click($"Items/{Farm}").WaitFor("BuyCheck/Price").Picture($"store-buy-check-{language}");
        game.Click("BuyCheck/Close").WaitUntilGone("BuyCheck").Click("BuildingScene/Close").WaitUntilGone("BuildingScene");
        game.OpenFriends().WaitFor("Friends/102").Picture($"friends-{language}").Click("Friends/102/Visit");
        game.Click("Hud/Work").WaitFor("Dialog/Confirm").Picture($"visit-{language}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_goal_card_keeps_below_the_offer_buttons(int level)
    {
        using var game = Journey.InTown(player => player.Level = level);
        var card = NodeQuery.ScreenArea(game.Wait(1).Find("RookieDashboard/Card"));
        var offers = game.Find("Hud/Offers").FindAllBelow<Button>().Where(button => NodeQuery.IsVisible(button.Node)).ToList();
        // Without any offer on show the overlap check would pass by itself.
        Assert.NotEmpty(offers);
        Assert.DoesNotContain(offers, button => NodeQuery.ScreenArea(button.Node).Overlaps(card));
        game.Picture($"hud-goal-level-{level}");
    }

    [Fact]
    public void The_goal_card_is_hidden_while_a_window_covers_the_town_and_the_offer_s_tag_is_never_empty()
    {
        using var game = Journey.InTown();
        Assert.NotEqual("", game.Find("Hud/Offer/Countdown/TimeLeft").Get<Label>().Text);
        // A button that its gate keeps shut leaves no empty cell at the head of the offers.
        var first = game.Find("Hud/Offers").FindAllBelow<Button>().First(button => NodeQuery.IsVisible(button.Node));
        // The first visible offer must start at the left margin, within one unit. An empty cell
        // before it would push it further to the right.
        Assert.Equal(HudScreen.Margin.Left, NodeQuery.ScreenArea(first.Node).X, 1f);
        game.WaitFor("RookieDashboard/Card").Click("Hud/Build").WaitFor("Themes/Garden");
        // The card and its flag are separate nodes, so hiding one does not show that the other is
        // hidden.
        Assert.False(game.Sees("RookieDashboard/Card"), "The goal card stays over the window.");
        Assert.False(game.Sees("RookieDashboard/Toggle"), "The goal card's flag stays over the window.");

        game.Click("BuildingScene/Close").WaitUntilGone("BuildingScene").WaitFor("RookieDashboard/Card");
    }

    [Fact]
    public void The_marquee_waits_while_a_screen_covers_the_town()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        game.Click("Hud/Build").WaitFor("Themes/Garden");
        GameInterface.Instance.BroadcastHandler.Add(BroadcastTaskModel.Create(showHolder: false, 0, "A ship comes in!"));
        // The message goes straight into the client's queue, and two seconds would be enough for
        // it to show. It must appear after the window closes, so it has to be kept and not
        // dropped.
        Assert.False(game.Wait(2).Sees("Marquee"));

        game.Click("BuildingScene/Close").WaitUntilGone("BuildingScene").WaitForText("Marquee", "A ship comes in!");

        // A world message of the chat pops up under the strip, not behind it.
        App.Current.Persistent.Root.FindBelow<ChatManager>()!.onPopMessage!("Anyone for a swim?");
        var pop = NodeQuery.ScreenArea(game.Find("ChatPops/Speech"));
        Assert.False(pop.Overlaps(NodeQuery.ScreenArea(game.Find("Marquee"))), "The chat's pop-up lies under the marquee.");
    }

    [Fact]
    public void A_neighbour_s_world_line_pops_up_over_the_chat_button_and_goes_while_the_town_is_edited()
    {
        using var game = Journey.InTown(player => player.Level = 12);

        // A neighbour greets the world channel a little after the town has joined it.
        game.WaitFor("ChatPops/Speech").Picture("chat-pop");
        // Both areas are taken in one step, before the pop-up can move or go away.
        var (pop, chat) = (NodeQuery.ScreenArea(game.Find("ChatPops/Speech")), NodeQuery.ScreenArea(game.Find("Hud/Chat")));
        Assert.Equal(chat.X, pop.X, 1f);
        // The pop-up's lower edge may sit on the button's top edge or up to 20 units above it:
        // with a top at 100, from 100 to 120.
        Assert.InRange(pop.Y - chat.Top, 0, 20);

        game.Click("Hud/Edit").WaitFor("Hud/EditMode");
        // Checked as soon as the edit banner is there, so the line has to be gone by then.
        Assert.False(game.Sees("ChatPops/Speech"), "The chat's line stays over the edit mode.");
    }

    [Fact]
    public void The_marquee_waits_while_the_town_is_edited_and_keeps_clear_of_the_edit_banner()
    {
        using var game = Journey.InTown();
        game.Click("Hud/Edit").WaitFor("Hud/EditMode");
        GameInterface.Instance.BroadcastHandler.Add(BroadcastTaskModel.Create(showHolder: false, 0, "A ship comes in!"));
        // Leaving the edit mode is what releases the message, so the same text is awaited right
        // after the second press.
        Assert.False(game.Wait(2).Sees("Marquee"), "The marquee runs over the banner that says how the edit mode ends.");

        game.Click("Hud/Edit").WaitUntilGone("Hud/EditMode").WaitForText("Marquee", "A ship comes in!");
    }

    [Fact]
    public void The_marquee_waits_while_the_chat_is_open_and_keeps_clear_of_its_tabs()
    {
        using var game = Journey.InTown(player => player.Level = 4);
        game.Click("Hud/Chat").WaitFor("Chat/Panels/Panel/Close");
        GameInterface.Instance.BroadcastHandler.Add(BroadcastTaskModel.Create(showHolder: false, 0, "A ship comes in!"));
        // The open chat holds the marquee back just as a covering window does, and closing its
        // panel lets the waiting message run.
        Assert.False(game.Wait(2).Sees("Marquee"), "The marquee runs over the chat's tabs and its close button.");

        game.Click("Chat/Panels/Panel/Close").WaitForText("Marquee", "A ship comes in!");
    }

    [Theory]
    [InlineData("local", true)]
    [InlineData("prod", false)]
    public void The_game_master_s_button_is_not_offered_in_production(string mode, bool offered)
    {
        // The admin scene is provided in both cases, so a missing button can only be due to the
        // mode.
        using var game = InTownWith([EScene.AdminScene], configure: options => options with { Mode = mode });
        Assert.Equal(offered, game.Sees("Hud/Admin"));
    }

    /// <summary>The town of a game that has at least these scenes; an empty window stands for each that it lacks.</summary>
    internal static Journey InTownWith(
        EScene[] scenes, Action<Player>? setUp = null, Func<ServerOptions, ServerOptions>? configure = null)
    {
        // The order matters: the server's options and the newcomer are settled before the launch,
        // and the empty windows are added before signing in, so that the town finds all the scenes
        // when it builds its buttons.
        var game = Journey.Prepare(configure);
        game.Server.PrepareNewcomer(Journey.Nickname, setUp);
        game.Launch();
        // Where is evaluated as the loop goes, so a scene that is listed twice is tested again
        // after its first turn.
        foreach (var scene in scenes.Where(scene => !Scenes.Exists($"{scene}")))
            Builders.Current.AddScene($"{scene}", () => FeatureFrame.Build(scene, $"{scene}", Ui.Stack()));
        return game.SignIn().WaitForTown();
    }
}
