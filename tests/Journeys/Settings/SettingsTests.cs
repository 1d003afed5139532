/*
 * Opens the settings menu and the screens reached from it, and compares what they show with the
 * state of sound, display, reminders and saves. Most journeys change something, relaunch and look
 * again, which separates a saved setting from one held in memory. AssertInForce measures the
 * effect of the five switches in the town, and Remind gives it, and the reminder panel, a
 * notification to count. The terms journeys begin before the first sign-in, with acceptance
 * withheld or its record deleted.
 */
using Engine.Figures;
using Engine.Services;
using Engine.Sound;
using Game.Data;
using Game.Framework.Localisation;
using Game.Framework.Saves;
using Game.Framework.SceneLoading;
using Game.Framework.Sound;
using Game.Startup.Notifications;
using Game.Startup.Settings;
using Game.UI.Buttons;

namespace Journeys.Settings;

/// <summary>The settings menu, and the two small screens that share its record.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// The object in the town whose moving figure tells AssertInForce whether animation runs.
    /// </summary>
    const int Aquarium = 101000001;

    /// <summary>
    /// These are also the node names under Settings, used both to press the switches and to read
    /// them back.
    /// </summary>
    static readonly string[] Switches = ["Music", "Effects", "Notifications", "FrameRate", "Animation"];

    /// <summary>
    /// The second path is the button that closes the panel; its appearance also tells that the
    /// panel has opened.
    /// </summary>
    static readonly (string Tile, string Close)[] Panels =
    [
        ("Graphics", "Quality/Close"), ("GiftCode", "RedemptionScene/Close"),
        ("RecoveryCode", "Generate/Confirm"), ("DeleteAccount", "Announcement/Close"),
    ];

    static SVGameSetting Saved => SaveManager.Instance.GetSaveData<SVGameSetting>();

    [Fact]
    public void Every_switch_acts_at_once_and_survives_a_relaunch()
    {
        using var game = Journey.InTown();
        AssertInForce(game, on: true);

        game.Click("Hud/Settings").WaitFor("Settings/Music").Picture("settings");
        foreach (var name in Switches)
            game.Click($"Settings/{name}/Switch");
        // Read while the menu is still open: the switch must act when pressed, not when the menu
        // closes.
        Assert.Equal(30, Screen.Display.TargetFrameRate);
        game.Click("Settings/Close");
        AssertInForce(game, on: false);

        game.Relaunch();
        AssertInForce(game, on: false);
        game.Click("Hud/Settings").WaitFor("Settings/Music").Picture("settings-off");
        // The effects were checked above; this checks that the switches themselves are drawn as
        // off after the relaunch.
        Assert.All(Switches, name => Assert.False(game.Find($"Settings/{name}").FindBelow<UISliderToggle>()!.IsOn()));
        Assert.Equal(30, Screen.Display.TargetFrameRate);

        // Starts from the loaded state, so it also shows that saved switches can be turned on
        // again.
        foreach (var name in Switches)
            game.Click($"Settings/{name}/Switch");
        game.Click("Settings/Close");
        AssertInForce(game, on: true);
    }

    [Fact]
    public void A_quality_level_is_marked_and_in_force_after_a_relaunch()
    {
        using var game = Journey.InTown();
        // Tab3 is the level marked at the start; Tab0 is the low one, with a render scale of .75
        // and no anti-aliasing.
        game.Click("Hud/Settings").Click("Settings/Graphics").WaitFor("Quality/Tab3/Chosen").Picture("settings-quality");

        game.Click("Quality/Tab0").Picture("settings-quality-low");
        Assert.Equal(.75f, Screen.Display.RenderScale);

        game.Click("Quality/Close").Click("Settings/Close").WaitUntilGone("Settings/Music");
        game.Relaunch().Picture("town-quality-low");
        // Both values are read in the new run, before the settings are opened, so they come from
        // the saved level.
        Assert.Equal((.75f, 0), (Screen.Display.RenderScale, Quality.Current.AntiAliasing));
        game.Click("Hud/Settings").Click("Settings/Graphics").WaitFor("Quality/Tab0/Chosen").Click("Quality/Tab3");
        Assert.Equal((1, 4), (Screen.Display.RenderScale, Quality.Current.AntiAliasing));
    }

    [Theory]
    [InlineData("Tw", "音樂")]
    [InlineData("Cn", "音乐")]
    [InlineData("Jp", "音楽")]
    public void A_language_restarts_the_game_and_stays_with_the_music_switch(string language, string music)
    {
        using var game = Journey.InTown();
        // Music is turned off first, to show later that the change of language keeps the other
        // settings. Choosing English, the language in use, must ask nothing.
        game.Click("Hud/Settings").Click("Settings/Music/Switch").Click("Settings/Language").Click("Languages/En").Wait(.3f);
        Assert.False(game.Sees("Dialog/Content"));

        game.Picture("settings-languages").Click($"Languages/{language}").Picture("settings-language-question");

        // The picker gives way to its question, and is back when the question is turned down or put away.
        Assert.False(PickerOnScreen());
        game.Click("Dialog/Cancel").WaitUntil(() => PickerOnScreen(), "the picker to come back");
        // The back key must close the question alone and bring the picker back, just as Cancel
        // does.
        game.Click($"Languages/{language}").Press(Key.Escape).WaitUntil(() => PickerOnScreen(), "the picker after the back key");
        Assert.False(game.Sees("Dialog/Content"));
        game.Click($"Languages/{language}");
        game.Click("Dialog/Confirm").WaitFor("IntroScene");
        // The translated caption proves the new language, and the volume of 0 below proves that
        // the music switch outlived the restart.
        game.WaitForTown().Click("Hud/Settings").WaitForText("Settings/Music", music).Picture($"settings-{GameLanguage.Current}");
        Assert.Equal(0, SoundProvider.Instance.GetMusicVolume());

        game.Relaunch().Click("Hud/Settings").WaitForText("Settings/Music", music);
        Assert.Equal(0, SoundProvider.Instance.GetMusicVolume());
        game.Click("Settings/Language").WaitFor($"Languages/{language}/Chosen").Click("Languages/Close");
        // Opens the four panels in turn in this language, so that a picture is taken of each, and
        // closes one before the next.
        foreach (var (tile, close) in Panels)
            game.Click($"Settings/{tile}").WaitFor(close).Picture($"settings-{GameLanguage.Current}-{tile}").Click(close);
    }

    /// <summary>
    /// Tests the panel's area against the screen, since a picker that has given way is still loaded
    /// but lies outside it. The scene must be loaded, or the lookup finds nothing and the call
    /// throws.
    /// </summary>
    static bool PickerOnScreen() =>
        new Rect(Vector2.Zero, Screen.Size).Overlaps(NodeQuery.ScreenArea(Scenes.Find<SettingLanguageView>()!.Node.Child("Panel")));

    [Fact]
    public void The_remaining_account_screens_hold_their_Japanese_texts()
    {
        using var game = Journey.InTown();
        // The language is stored directly, without the picker, and the relaunch builds the scenes
        // in it.
        LocalizationUtils.Store(LangEntity.LanguageType.Jp);
        game.Relaunch().Click("Hud/Admin").Picture("admin-jp").Click("AdminScene/Close");
        // Loaded by hand on top of the town, as is the terms scene below.
        LoadingSceneManager.Instance.ChangeScene(EScene.RatingScene, SceneMode.Additive);
        game.WaitFor("RatingScene/Rate").Picture("rating-jp").Click("RatingScene/Close").WaitUntilGone("RatingScene");
        LoadingSceneManager.Instance.ChangeScene(EScene.TosScene, SceneMode.Additive);
        game.Click("TosScene/Agree").Picture("terms-jp").Click("TosScene/Confirm");

        game.Click("Hud/Settings").Click("Settings/LogOut").Click("Dialog/Confirm");
        game.Click("LoginScene/Recover").WaitFor("Binding").Picture("recovery-form-jp").Click("Binding/Close");
        // The deletion is requested last, because the launch after it ends at the blocked screen
        // and not in the town.
        game.SignIn().WaitForTown().Click("Hud/Settings").Click("Settings/DeleteAccount").Click("Announcement/Submit");
        game.WaitFor("Waiting/Pin").Picture("deletion-waiting-jp", settle: 1.2f);
        game.Quit().Launch().WaitFor("Blocked/Pin").Picture("deletion-blocked-jp", settle: 1.2f);
        // A small Latin letter would mean that the caption was left untranslated.
        Assert.DoesNotMatch("[a-z]", game.TextOf("Blocked/Submit"));
    }

    [Fact]
    public void The_links_open_their_pages_and_a_log_out_brings_the_login_buttons_back()
    {
        using var game = Journey.InTown();
        game.Click("Hud/Settings");
        game.Click("Settings/Help").Click("Settings/Website").Click("Settings/Terms").Click("Settings/Privacy");
        // The last part of each address names its page, in the order of the four clicks.
        Assert.Equal(["contact", "store", "terms", "privacy"], game.Stage.Host.OpenedUrls.Select(url => url.Segments[^1]));

        game.Click("Settings/LogOut").Picture("settings-log-out").Click("Dialog/Cancel");
        Assert.True(SaveManager.Instance.GetSaveData<SVPlayerInfo>().HasAccount());
        game.Click("Settings/LogOut").Click("Dialog/Confirm").WaitFor("LoginScene/Portal");

        // The wait gives an automatic sign-in time to happen; the login buttons must still be
        // there after it.
        game.Quit().Launch().WaitFor("LoginScene/Portal").Wait(3).Picture("login-buttons");
        game.SignIn().WaitForTown();
    }

    [Fact]
    public void Where_no_browser_opens_the_player_is_shown_the_page_s_address_which_is_copied()
    {
        using var game = Journey.Prepare(termsAccepted: false);
        // Set between preparing and launching, so that it holds from the first link pressed on the
        // terms.
        game.Stage.Host.HasBrowser = false;
        game.Launch().Click("TosScene/Service").WaitFor("Dialog/Content").Picture("terms-no-browser");
        AssertTold(game.Stage.Host.OpenedUrls[^1]);

        game.Click("Dialog/Confirm").WaitUntilGone("Dialog").Click("TosScene/Transparency").WaitFor("Dialog/Content");
        AssertTold(game.Stage.Host.OpenedUrls[^1]);
        // The host notes the addresses asked for even when no browser opens them.
        Assert.Equal(["terms", "privacy"], game.Stage.Host.OpenedUrls.Select(url => url.Segments[^1]));
        game.Click("Dialog/Confirm").WaitUntilGone("Dialog").Click("TosScene/Agree").Click("TosScene/Confirm").WaitFor("LoginScene/Portal");

        // The player must be able to read the address in the dialog and to paste it elsewhere.
        void AssertTold(Uri page)
        {
            Assert.Contains(page.AbsoluteUri, game.TextOf("Dialog/Content"));
            Assert.Equal(page.AbsoluteUri, game.Stage.Host.Clipboard);
        }
    }

    /// <summary>The guide's first hint and the address of a page that no browser opened, in the other languages.</summary>
    [Theory]
    [OtherLanguages]
    public void The_first_hint_and_a_page_s_address_fit_in_every_language(LangEntity.LanguageType language)
    {
        using var game = OtherLanguages.InTown(language);
        game.WaitFor("Build/RookieText").Picture("rookie-hint");

        game.Stage.Host.HasBrowser = false;
        game.Click("Hud/Settings").Click("Settings/Privacy").WaitFor("Dialog/Content").Picture("no-browser");
        Assert.Contains(game.Stage.Host.OpenedUrls[^1].AbsoluteUri, game.TextOf("Dialog/Content"));
    }

    [Fact]
    public void A_newcomer_ticks_the_terms_before_the_first_sign_in_and_is_not_asked_again()
    {
        using var game = Journey.Prepare(termsAccepted: false).Launch();
        game.WaitFor("TosScene/Agree");
        // The login buttons exist beneath the terms, but no point of them can be pressed.
        Assert.All(
            ["LoginScene/Portal", "LoginScene/Recover"], below => Assert.Null(NodeQuery.PointOn(Assert.Single(NodeQuery.Matching(below)))));

        game.Click("TosScene/Service").Click("TosScene/Transparency").Picture("terms");
        // Without the tick, confirming shows a text, saves no acceptance and creates no player on
        // the server.
        game.Click("TosScene/Confirm").WaitForText(new TextId(957));
        Assert.Equal(["terms", "privacy"], game.Stage.Host.OpenedUrls.Select(url => url.Segments[^1]));
        Assert.False(Saved.TransparencyPrivacy);
        Assert.Empty(game.Server.PlayerIds);

        game.Click("TosScene/Agree").Click("TosScene/Confirm").WaitUntilGone("TosScene");
        Assert.True(Saved.TransparencyPrivacy);
        game.SignIn().Click("Naming/Random").Click("Naming/Confirm");
        game.WaitForTown();

        // A saved account signs in by itself, and the terms stay accepted.
        game.Quit().Launch().WaitForTown();
        Assert.False(game.Sees("TosScene"));
        Assert.True(Saved.TransparencyPrivacy);
    }

    [Fact]
    public void A_player_whose_settings_were_lost_accepts_the_terms_before_the_saved_account_signs_in()
    {
        // The game is quit first, so that it is not running when its record is deleted. The
        // account lies in a record of its own and stays.
        using var game = Journey.InTown().Quit();
        File.Delete(Path.Combine(game.DataFolder, $"{nameof(SVGameSetting)}.sav"));

        // A saved account would sign in by itself; three seconds without the HUD show that it
        // waits for the terms.
        game.Launch().WaitFor("TosScene/Agree").Wait(3);
        Assert.False(game.Sees("Hud"));
        game.Click("TosScene/Agree").Click("TosScene/Confirm");
        game.WaitForTown();
    }

    [Fact]
    public void The_reminder_panel_cancels_when_turned_on_and_saves_nothing()
    {
        using var game = Journey.InTown();
        // Puts a reminder in place before the panel is built, so that there is something to
        // cancel.
        Remind();
        var panel = NotificationView.Build();
        game.Stage.Add(panel);
        panel.Model = new NotificationViewModel();
        panel.Reveal();

        // The first press leaves the reminder scheduled and the saved setting on; the second
        // press, below, empties the schedule.
        game.Picture("reminders").Click("Reminders/Switch");
        Assert.NotEmpty(LocalNotifications.Current.Scheduled);
        Assert.True(Saved.Notification);

        game.Click("Reminders/Switch").Click("Reminders/Close").WaitUntilGone("Reminders");
        Assert.Empty(LocalNotifications.Current.Scheduled);
    }

    /// <summary>
    /// The date lies far ahead, so the reminder does not come due during a journey.
    /// </summary>
    static void Remind() =>
        GameNotificationBridge.Instance.ScheduleNotification("Group1", "Kelp", "It is ripe.", new DateTime(2099, 1, 1), false);

    /// <summary>
    /// Needs the town with the menu closed. Sound and frame rate are read directly; animation and
    /// reminders are judged by change over a short wait. With reminders on, the count goes from,
    /// say, 0 to 1; with them off, the new one is not taken and the count stays.
    /// </summary>
    static void AssertInForce(Journey game, bool on)
    {
        var tank = game.WaitForTown().Object(Aquarium).Node.FindBelow<Figure>()!;
        // Both starting values are taken before the reminder is added and time passes, or there
        // would be no difference to measure.
        var (pose, reminders) = (tank.NormalisedTime, LocalNotifications.Current.Scheduled.Length);
        Remind();
        game.Wait(.3f);

        Assert.Equal(on ? (1, 1) : (0, 0), (SoundProvider.Instance.GetMusicVolume(), Audio.EffectVolume));
        Assert.Equal(on ? 60 : 30, Screen.Display.TargetFrameRate);
        Assert.Equal(on, tank.NormalisedTime > pose);
        Assert.Equal(on, LocalNotifications.Current.Scheduled.Length > reminders);
    }
}
