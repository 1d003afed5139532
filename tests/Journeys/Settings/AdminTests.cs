/*
 * Works the game-master panel from the town and checks its effect on the client's Player, on the
 * server's player and in the saves. Granting goods takes effect in the running game, while setting
 * a level and the resets lead through the intro again. ConfirmAndRestart carries most of those
 * through the question and back to the town; the tutorial's reset waits for its own first chapter
 * instead.
 */
using Common.Goods;
using Common.Wire;
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.User;

namespace Journeys.Settings;

/// <summary>The game-master panel.</summary>
public sealed class AdminTests
{
    /// <summary>
    /// The id begins with 701, so the filter typed below keeps this entry in the list.
    /// </summary>
    const int Plank = 701000004;

    [Fact]
    public void Goods_are_filtered_and_granted_without_a_restart()
    {
        using var game = Journey.InTown();
        var list = game.Click("Hud/Admin").Picture("admin").Find("Goods/List").Get<Dropdown>();
        var all = list.Options;
        // An entry carries its goods id in brackets, so "(8" finds the ids that begin with 8.
        Assert.DoesNotContain(all, option => option.Contains("(8") || option.Contains("(1") || option.Contains("(902"));

        // Zero, a negative number and a word fail as counts; the last case has a good count and
        // fails by its filter. None may bring up the question.
        foreach (var (filter, count) in new[] { ("7", "0"), ("7", "-3"), ("7", "many"), ("555", "5") })
        {
            game.Fill("Goods/Filter", filter).Fill("Goods/Count", count).Click("Goods/Send").Wait(.2f);
            Assert.False(game.Sees("Dialog/Content"));
        }
        // Emptying the filter must restore the list in its old order, and leaves the field focused
        // for the typing that follows.
        game.Click("Goods/Filter").Press(Key.SelectAll).Press(Key.Backspace);
        Assert.Equal(all, list.Options);

        game.Type("701").Click("Goods/List").Picture("admin-goods").ClickText($"({Plank})");
        game.Click("Goods/Send").Click("Dialog/Confirm");
        // The count was not filled in again: the 5 is left from the last refused case.
        game.WaitUntil(() => Player.Instance.GetPlayerBank().FindByGoodsId(Plank) == 5, "the planks");
        Assert.All(list.Options, option => Assert.Contains("(701", option));
        Assert.Equal(5, game.FromServer(player => player.Count(Plank)));
        game.Click("AdminScene/Close").WaitUntilGone("AdminScene");
    }

    [Fact]
    public void A_level_is_set_and_lost_again_with_all_records()
    {
        using var game = Journey.InTown(player => player.Give(GoodsConverter.DIAMOND, 999));

        // Options count from 0, so Option11 is level 12.
        game.Click("Hud/Admin").Click("Level/List").Click("Options/Option11").Click("Level/Send");
        ConfirmAndRestart(game);
        Assert.Equal(12, Player.Instance.GetLevel());

        game.Click("Hud/Admin").Click("Reset/Everything");
        ConfirmAndRestart(game);
        Assert.Equal(1, Player.Instance.GetLevel());
        // Any amount below the 999 given at the start passes, so a fresh player may hold some
        // diamonds.
        Assert.True(game.FromServer(player => player.Count(GoodsConverter.DIAMOND)) < 999);
    }

    [Fact]
    public void Resetting_the_tutorial_restarts_into_its_first_chapter()
    {
        using var game = Journey.InTown();
        game.Click("Hud/Admin").Click("Reset/Tutorial").Click("Dialog/Confirm").WaitFor("IntroScene");
        // This restart leads into a conversation and not to the town, so its first speaker is the
        // sign of arrival.
        game.WaitFor("Board0/Name", seconds: 60).WaitForText("Board0/Name", "Captain Bram");
        Assert.True(Player.Instance.IsTutorial());
    }

    [Theory]
    [InlineData("DailyTasks", "c")]
    [InlineData("MainTasks", "e")]
    [InlineData("Achievements", "f")]
    public void Each_reset_sends_its_command_once_and_restarts(string button, string action)
    {
        using var game = Journey.InTown();
        List<ProtoCmd> replies = [];
        // Registered before the click so that the reply to the command is not missed.
        ExtensionProxy.Register(replies.Add);

        game.Click("Hud/Admin").Click($"Reset/{button}");
        ConfirmAndRestart(game);

        Assert.Equal(action, Assert.Single(replies, reply => reply.Extension == "J").Action);
    }

    [Fact]
    public void Reset_tips_are_forgotten_at_the_restart()
    {
        using var game = Journey.InTown();
        var guides = SaveManager.Instance.GetSaveData<SvGuideRecordHandler>();
        guides.Register(SvGuideRecord.Create("Shown"));
        // Written out before the reset, so that the tip is on record in the save when the game
        // restarts.
        SaveManager.Instance.Flush(guides);

        game.Click("Hud/Admin").Click("Reset/Tips");
        ConfirmAndRestart(game);
        // Fetched again, as guides is the object from before the restart. The same answer after
        // the relaunch below shows that the reset was saved too.
        Assert.True(SaveManager.Instance.GetSaveData<SvGuideRecordHandler>().IsShow("Shown"));

        game.Relaunch();
        Assert.True(SaveManager.Instance.GetSaveData<SvGuideRecordHandler>().IsShow("Shown"));
    }

    [Theory]
    [InlineData("local", true, true)]
    [InlineData("local", false, false)]
    [InlineData("prod", true, false)]
    public void Only_a_developers_launch_outside_production_has_the_button(string mode, bool gameMaster, bool shown)
    {
        using var game = Journey.Prepare(options => options with { Mode = mode });
        game.Server.PrepareNewcomer(Journey.Nickname);
        game.Launch(gameMaster: gameMaster).SignIn().WaitForTown();

        // Waiting for a neighbouring button first makes sure the HUD stands, or a missing admin
        // button would prove nothing.
        Assert.Equal(shown, game.WaitFor("Hud/Settings").Sees("Hud/Admin"));
    }

    /// <summary>
    /// The intro must be seen first: the old town is still up after the click and could pass for
    /// the restarted one.
    /// </summary>
    static void ConfirmAndRestart(Journey game)
    {
        game.Click("Dialog/Confirm").WaitFor("IntroScene");
        game.WaitForTown();
    }
}
