/*
 * Tests the save records, their files and the features that rest on them: guides, login spans,
 * novice steps and the chosen language. Most tests change a record, relaunch the game and read the
 * record again, so that the answer comes from disk and not from memory. Change edits the live
 * record and saves it by type. The fixture supplies the stage, the loader, the relaunch and the
 * Heard list in which callbacks leave their traces.
 */
using Game.Framework.Localisation;
using Game.Framework.Saves;
using Game.Framework.SceneLoading;
using Game.User;

namespace Game.Tests.Framework;

public sealed class SaveTests : FrameworkFixture
{
    static SaveManager Saves => SaveManager.Instance;

    [Fact]
    public void Every_record_survives_a_relaunch_and_no_file_shows_the_password()
    {
        Change<SVPlayerInfo>(account => (account.Username, account.Password) = ("marina", "kelp-forest"));
        Change<SVGameSetting>(setting => setting.BGM = false);
        Change<SvGuideRecordHandler>(guides => guides.Register(SvGuideRecord.Create("GsGuild")));
        Change<SvRookieRecord>(steps => steps.Add(2, 3));
        Change<SvRetentionHandler>(logins => logins.Update(null));
        Change<SvDailyEventRecord>(popups => popups.EventDate = SvDailyEventRecord.Today);

        Relaunch();

        var account = Saves.GetSaveData<SVPlayerInfo>();
        var popups = Saves.GetSaveData<SvDailyEventRecord>();
        Assert.Equal(("marina", "kelp-forest"), (account.Username, account.Password));
        Assert.False(Saves.GetSaveData<SVGameSetting>().BGM);
        Assert.False(Saves.GetSaveData<SvGuideRecordHandler>().IsShow("GsGuild"));
        // GetIndex gives the next step, so the recorded step 3 of level 2 answers 4.
        Assert.Equal(4, Saves.GetSaveData<SvRookieRecord>().GetIndex(2));
        Assert.Equal([1, 1, 1], Saves.GetSaveData<SvRetentionHandler>().retentions.Select(span => span.Count));
        // The event date was recorded and is not shown again; the summary date was left alone and
        // still is.
        Assert.Equal((false, true), (popups.IsShow(popups.EventDate), popups.IsShow(popups.SummaryDate)));
        Assert.All(
            Directory.GetFiles(Stage.Host.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("kelp-forest", File.ReadAllText(file)));
    }

    /// <summary>
    /// The file is empty, lacks a type, or names the type of a different record than the settings
    /// expected at this path.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"$type":"SVPlayerInfo"}""")]
    public void A_damaged_file_gives_defaults_and_is_set_aside(string damage)
    {
        var path = SaveGameSystem.GetSavePath(nameof(SVGameSetting));
        File.WriteAllText(path, damage);

        Relaunch();

        Assert.True(Saves.GetSaveData<SVGameSetting>().BGM);
        // The damaged text is kept unchanged beside the save, so the defaults do not wipe it out.
        Assert.Equal(damage, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_whole()
    {
        Change<SVPlayerInfo>(account => account.Username = "marina");
        // A directory at the temporary path keeps the new save from being written there, so it
        // fails before the real file is touched.
        Directory.CreateDirectory(SaveGameSystem.GetSavePath(nameof(SVPlayerInfo)) + ".tmp");

        Assert.False(SaveGameSystem.SaveGame(new SVPlayerInfo { Username = "other" }, nameof(SVPlayerInfo)));
        Relaunch();
        Assert.Equal("marina", Saves.GetSaveData<SVPlayerInfo>().Username);
    }

    [Fact]
    public void A_guide_opens_once_in_the_own_town_and_outside_the_tutorial()
    {
        AddEmptyScenes(EScene.GsGuild);
        Loader.OnDone += scene => Heard.Add($"{scene}");

        // None of the next three calls may load a scene: the first comes before the current player
        // is set, the second during the tutorial, and the third names the number 100009999.
        SvGuideRecordHandler.Register(EScene.GsGuild, tutorial: false);
        CurrentPlayer.Instance.SetPlayer(Player.Instance);
        SvGuideRecordHandler.Register(EScene.GsGuild, tutorial: true);
        SvGuideRecordHandler.Register(100009999, tutorial: false);
        Assert.False(Loader.IsBlocking());

        // The scene is unloaded after each visit, so on the second one only the saved record can
        // keep the guide shut.
        for (var visit = 0; visit < 2; visit++)
        {
            SvGuideRecordHandler.Register(EScene.GsGuild, tutorial: false);
            FinishLoading();
            Loader.UnloadScene(EScene.GsGuild);
            Stage.Step(2);
        }

        Assert.Equal(["GsGuild"], Heard);
    }

    [Fact]
    public void A_missed_day_starts_the_login_spans_over()
    {
        var logins = new SvRetentionHandler();
        // The updates fall on 9, 10, 10, 12, 13 and 14 March. The second completes the span of 2,
        // the repeat on the 10th adds nothing, and skipping the 11th starts the count over. The
        // 14th is then the third day in a row; the span of 2 is not reported again on the 13th.
        foreach (var daysLater in new[] { 0, 1, 0, 2, 1, 1 })
        {
            Stage.Clock.Advance(TimeSpan.FromDays(daysLater));
            logins.Update(span => Heard.Add($"{span} on {logins.dateTime}"));
        }

        Assert.Equal(["2 on 20270310", "3 on 20270314"], Heard);
    }

    [Fact]
    public void Novice_steps_are_counted_per_level_and_removing_a_level_keeps_its_next_step()
    {
        var steps = new SvRookieRecord { records = ["2:1", "2:3", "5:-2"] };
        steps.Init();
        steps.Add(2, 3);
        steps.Add(4, 1);

        // Level 2 has step 3 as its highest, giving 4. The step -2 of level 5 and the unknown
        // level 9 both give 1, the lowest answer. Adding the known step 2:3 again left no second
        // entry.
        Assert.Equal((4, 1, 1), (steps.GetIndex(2), steps.GetIndex(5), steps.GetIndex(9)));
        Assert.Equal(["2:1", "2:3", "5:-2", "4:1"], steps.records);

        steps.RemoveByLevel(2);
        Assert.Equal(["5:-2", "4:1"], steps.records);
        // The entries of level 2 are gone, but its next step stays 4 until Clear, which resets the
        // counts as well.
        Assert.Equal((false, 4), (steps.Contains(2, 1), steps.GetIndex(2)));

        steps.Clear();
        Assert.Equal((0, 1), (steps.records.Length, steps.GetIndex(4)));
    }

    /// <summary>
    /// Chinese with a region, even zh-CN, gives tw, while zh alone and other languages give en.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "tw")]
    [InlineData("zh-Hant-TW", "tw")]
    [InlineData("zh", "en")]
    [InlineData("ja-JP", "en")]
    public void The_first_start_fixes_the_language(string device, string language)
    {
        Stage.Host.SystemLanguage = device;
        new LocalizationMain().SelectedDefault();

        Relaunch();
        // The device now asks for the opposite language, so an unchanged answer can only come from
        // the choice saved at the first start.
        Stage.Host.SystemLanguage = language == "en" ? "zh-TW" : "en-US";
        new LocalizationMain().SelectedDefault();

        Assert.Equal(language, GameLanguage.Current);
    }

    static void Change<T>(Action<T> change) where T : SaveGame
    {
        change(Saves.GetSaveData<T>());
        Saves.Save(typeof(T));
    }
}
