/*
 * Checks the queue of popups that follows a login: which ones come, in what order, and when they
 * stay away. LogIn prepares a newcomer of a given level and signs in, PastTheNews clears the
 * announcements, and closing each popup lets the next one open. The tests show the summary, the
 * event menu, the ocean question, the decoration bonus, the gallery, the first deposit and finally
 * the rating, as far as each is due. Quitting or relaunching with a time away moves the game to a
 * later login or day. AssertNoPopup confirms that the queue has run out.
 */
using Game.Framework.EventBus;
using Game.Framework.SceneLoading;
using Game.Net.Session;
using Game.Town.Root;
using Game.UI.Kit;
using Game.UI.SceneParts;
using Game.User.Summary;
using Server.Lobby;
using Server.Tasks;

namespace Journeys.Shell;

public sealed class LoginPopupJourneys
{
    /// <summary>
    /// At this level the popups come at login; one level lower, at 11, they do not.
    /// </summary>
    const int PopupLevel = 12;

    [Fact]
    public void The_summary_counts_up_today_beside_the_last_day_played()
    {
        const int Farm = 100000001;
        const int SouvenirShop = 201000001;
        using var game = LogIn(PopupLevel);
        PastTheNews(game).WaitFor("Summary/Today").Picture("summary-first-day");
        // A newcomer has no earlier day to compare with, so that column is absent.
        Assert.False(game.Sees("Summary/Previous"));

        // From here to the three days away, the play makes up the first day. The later summary
        // must show it under Previous as 2 for harvesting, 1 factory product and 1 daily task.
        game.WaitForTown().ClickObject(Farm).Click("Product0").Wait(1).Click("Factory/Close").Wait(1);

        // One click collects from the shop and from the cart.
        game.Relaunch(away: TimeSpan.FromMinutes(4)).ClickObject(Farm).Wait(1).ClickObject(SouvenirShop).Wait(1);
        game.OnServer(player => player.Did(Deed.CollectTakings, times: 10));
        // After three days away, the previous column must hold the last day played and not the
        // empty day before. Today's Fish counter adds both kinds: 2 + 1 = 3.
        game.Relaunch(away: TimeSpan.FromDays(3)).OnServer(player =>
        {
            player.Tally(Activity.FishR, 2);
            player.Tally(Activity.FishSr);
            player.Tally(Activity.DecorationScore, 1250);
        });

        // The tallies were made after the last login, so another launch is needed for a summary
        // that includes them. The .3 seconds stop in the middle of the counting.
        PastTheNews(game.Quit().Launch()).WaitFor("Summary/Previous").Wait(.3f);
        // Strictly between 0 and 1250 means that the number is still counting up; a value set at
        // once would read 1250.
        Assert.InRange(int.Parse(game.TextOf("Today/Deco/Value")), 1, 1249);
        // One more second lets the counters reach their final values, which are compared below.
        game.Wait(1).Picture("summary");
        string[] counters = ["Fish", "Deco", "Harvesting", "MakeFactoryProduct", "DailyTask"];
        Assert.Equal(["3", "1250", "0", "0", "0"], counters.Select(counter => game.TextOf($"Today/{counter}/Value")));
        Assert.Equal(["0", "0", "2", "1", "1"], counters.Select(counter => game.TextOf($"Previous/{counter}/Value")));
    }

    [Fact]
    public void Popups_open_by_priority_each_after_the_last_is_closed()
    {
        EScene[] due =
        [
            EScene.AnnouncementScene, EScene.SummaryScene, EScene.EventMenuScene, EScene.EventTaskScene_3,
            EScene.FirstDepositEventScene,
        ];

        // The pass has no reward to claim, and the decoration bonus is for higher levels.
        using var game = LogIn(PopupLevel, [.. due, EScene.BattlePassScene, EScene.DecoBonusScene]);

        foreach (var scene in due)
        {
            // The second of waiting gives a following popup time to open too early, which would
            // add a third name to the loaded scenes.
            game.WaitFor($"{scene}").Wait(1);
            // The event menu opens on its poster of the day.
            Assert.Equal(
                [nameof(EScene.FarmScene), $"{scene}"],
                Scenes.Loaded.Select(loaded => loaded.Name).Where(name => name != nameof(EScene.EventPosterScene_3)));
            game.Click($"{scene}/Close");
        }

        AssertNoPopup(game);
    }

    [Fact]
    public void Higher_levels_also_get_the_decoration_bonus_and_the_gallery()
    {
        using var game = LogIn(level: 15, [EScene.DecoBonusScene, EScene.CGGalleryScene]);

        // Passes the bonus and the gallery between the event menu and the first deposit; a popup
        // out of this order would hold up the chain.
        PastTheNews(game).Click("Summary/Close").Click("EventMenuScene/Close").Click("DecoBonusScene/Close");

        // The gallery of the day opens on its hero stories, marked as new today.
        game.WaitFor("CGGalleryScene/ShowToday").WaitFor("CGGalleryScene/Date/Content");
        game.Click("CGGalleryScene/Close").Click("FirstDepositEventScene/Close");

        AssertNoPopup(game);
    }

    [Fact]
    public void A_ticked_popup_stays_away_for_the_rest_of_the_day()
    {
        using var game = LogIn(PopupLevel);
        // Two popups are ticked away here: the summary, and the announcements within PastTheNews.
        PastTheNews(game).Click("Summary/NotAgainToday").Click("Summary/Close").Click("EventMenuScene/Close")
            .Click("FirstDepositEventScene/Close");

        // The event menu is not ticked away, and comes at every login.
        game.Quit(away: TimeSpan.FromMinutes(5)).Launch().WaitFor("EventMenuScene/Close");
        Assert.False(game.Sees("Summary"));
        game.Click("EventMenuScene/Close").Click("FirstDepositEventScene/Close");
        AssertNoPopup(game);
        // A day later both ticks have lapsed: PastTheNews needs the announcements on screen again,
        // and the summary follows them.
        PastTheNews(game.Quit(away: TimeSpan.FromDays(1)).Launch()).WaitFor("Summary");
    }

    [Fact]
    public void A_new_ocean_question_waits_after_the_login_and_stays_away_once_seen()
    {
        using var game = LogIn(PopupLevel);
        PastTheNews(game).Click("Summary/Close").Click("EventMenuScene/Close").Click("FirstDepositEventScene/Close");
        // The first day has no question, although the queue has run past its place after the event
        // menu.
        Assert.False(game.Sees(nameof(EScene.KnowledgeScene)));

        // From the second day on the server marks a new question, which comes after the event menu.
        PastTheNews(game.Quit(away: TimeSpan.FromHours(30)).Launch()).Click("Summary/Close").Click("EventMenuScene/Close");
        game.WaitFor("Knowledge/Question").Picture("ocean-question-after-login").Click("Knowledge/Close")
            .Click("FirstDepositEventScene/Close");
        AssertNoPopup(game);

        // PastTheNews is left out, because it ticked the announcements away five minutes earlier
        // on the same day. The summary was only closed, not ticked, so it comes again.
        game.Quit(away: TimeSpan.FromMinutes(5)).Launch().Click("Summary/Close").Click("EventMenuScene/Close").Click("FirstDepositEventScene/Close");
        AssertNoPopup(game);
    }

    [Fact]
    public void The_rating_comes_last_after_each_login_of_the_day_the_player_reaches_its_level()
    {
        const int Experience = 901000001;
        using var game = LogIn(level: 14);
        PastTheNews(game).Click("Summary/Close").Click("EventMenuScene/Close").Click("FirstDepositEventScene/Close");
        AssertNoPopup(game);
        // Gives just the experience missing to the threshold of level 15, the level's min_value
        // less what the player has, so that the player lands exactly on it.
        game.OnServer(player => player.Give(Experience, player.Tables["def_user_level_def"].Get("level_id", 15)["min_value"] - player.Exp))
            .Click("LevelUp/Close").WaitUntilGone("LevelUp");

        // Level 15 also brings the decoration bonus and the gallery, which the chain at level 14
        // did not have. The rating must wait until all of these are closed.
        game.Quit(away: TimeSpan.FromMinutes(5)).Launch().Click("Summary/Close").Click("EventMenuScene/Close")
            .Click("DecoBonusScene/Close").Click("CGGalleryScene/Close").Click("FirstDepositEventScene/Close");
        game.WaitFor("RatingScene/Rate").Picture("rating-after-login").Click("RatingScene/Close");
        AssertNoPopup(game);

        // The next day the server no longer offers it, and has a new ocean question.
        PastTheNews(game.Quit(away: TimeSpan.FromHours(30)).Launch()).Click("Summary/Close").Click("EventMenuScene/Close")
            .Click("Knowledge/Close").Click("DecoBonusScene/Close").Click("CGGalleryScene/Close").Click("FirstDepositEventScene/Close");
        AssertNoPopup(game);
    }

    [Fact]
    public void Neither_coming_home_nor_a_restart_brings_the_popups_back()
    {
        using var game = LogIn(PopupLevel);
        // The visit to 102 leaves the town and comes back to it, which must not count as a new
        // login.
        PastTheNews(game).Click("Summary/Close").Click("EventMenuScene/Close").Click("FirstDepositEventScene/Close").OpenFriends().Click("Friends/102/Visit").Click("Hud/Back").WaitFor("Hud/Friends");
        AssertNoPopup(game);

        GameCore.Instance.RestartApp();
        // Waiting for the intro makes sure that the restart has begun; otherwise the check could
        // look at the town from before it.
        game.WaitFor("IntroScene");
        AssertNoPopup(game);
    }

    [Fact]
    public void A_beginner_sees_none_until_a_watched_scene_closes_and_each_scene_advances_the_queue_once()
    {
        using var game = LogIn(PopupLevel - 1, [EScene.BattlePassScene, EScene.EventMenuScene]);
        AssertNoPopup(game);
        // The bag's window is not a watched scene, so closing it must not start the queue.
        game.Click("Hud/Bag").Click("Warehouse/Close");
        AssertNoPopup(game);

        // Closing the pass starts the queue even below the popup level, beginning with the
        // announcements.
        OpenAndClose(game, EScene.BattlePassScene);
        PastTheNews(game).WaitFor("Summary").Wait(1);
        // The pass closes a second time while the summary is still open. This must not advance the
        // queue again; the event menu comes only when the summary itself is closed.
        OpenAndClose(game, EScene.BattlePassScene).Wait(1);
        Assert.False(game.Sees("EventMenuScene"));
        game.Click("Summary/Close").WaitFor("EventMenuScene");
    }

    [Fact]
    public void A_watched_scene_that_closes_away_from_home_opens_nothing_and_leaves_no_mask()
    {
        using var game = LogIn(PopupLevel - 1, [EScene.BattlePassScene]);
        AssertNoPopup(game);
        // Makes the client count as away from home without a real visit, so that the closing pass
        // finds someone else's town as the current one.
        Game.User.CurrentPlayer.Instance.SetPlayer(Game.User.Visiting.VirtualPlayer.Instance);

        OpenAndClose(game, EScene.BattlePassScene);

        AssertNoPopup(game);
    }

    [Fact]
    public void A_summary_without_a_row_for_today_gives_way_to_the_next_popup()
    {
        using var game = LogIn(PopupLevel, [EScene.EventMenuScene]);
        PastTheNews(game).WaitFor("Summary").Wait(1);

        // Empties the client's records under the open summary and then posts the update that makes
        // it read them again. Nothing clicks its close button, so the summary has to go by itself
        // and hand over to the event menu.
        Game.User.Player.Instance.Get<PlayerSummaryRecord>().Clear();
        Notification.Post(new NotificationEvent(NotificationEvent.EventType.SummaryUpdate, this));

        game.WaitUntilGone("Summary").Click("EventMenuScene/Close");
    }

    /// <summary>Signs in to a game that has at least these scenes; an empty window stands for each that it lacks.</summary>
    static Journey LogIn(int level, EScene[]? scenes = null)
    {
        // The level is set on the server before the client launches, so that the login already
        // decides on popups with it.
        var game = Journey.Prepare();
        game.Server.PrepareNewcomer(Journey.Nickname, player => player.Level = level);
        game.Launch();
        // Runs between launch and sign-in, so the windows exist before the login can ask for them.
        // Scenes that the game has are left as they are.
        foreach (var scene in (scenes ?? []).Where(scene => !Scenes.Exists($"{scene}")))
            Builders.Current.AddScene($"{scene}", () => FeatureFrame.Build(scene, $"{scene}", Ui.Stack(), Depth.Popup));
        return game.SignIn();
    }

    /// <summary>The announcements come first at every login, unless they were ticked away for the day.</summary>
    static Driver PastTheNews(Journey game) =>
        game.Click("AnnouncementScene/NotAgainToday").Click("AnnouncementScene/Close").WaitUntilGone("AnnouncementScene/Close");

    /// <summary>
    /// Loads the scene over the town and closes it by its own button, as a player would. The wait
    /// until it is gone makes sure that the closing has taken effect before the caller looks at the
    /// queue.
    /// </summary>
    static Driver OpenAndClose(Journey game, EScene scene)
    {
        LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
        return game.Click($"{scene}/Close").WaitUntilGone($"{scene}");
    }

    static void AssertNoPopup(Journey game)
    {
        // Without the built town and the two seconds after it, a popup still on its way would go
        // unnoticed.
        game.WaitUntil(() => GameRoom.Existing is { IsBuilt: true }, "the town").Wait(2);
        Assert.Single(Scenes.Loaded);
        // No hit at the middle of the screen means that no mask was left behind to catch the
        // player's clicks, which the count of scenes would not reveal.
        Assert.Null(HitTest.Top(Screen.Size / 2));
    }
}
