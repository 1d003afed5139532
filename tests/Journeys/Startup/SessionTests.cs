/*
 * Follows a running session through pings, blocked clicks, a lost server, a second login, restarts
 * and quitting. Journeys start in the town or prepare a newcomer, act through the screen or a
 * sender, and then compare what the client shows with what the server or the saved files hold.
 * Client singletons such as Player.Instance and SaveManager.Instance are read in the test's own
 * process, so they reflect the client that is running there.
 */
using System.Text;
using Common.Goods;
using Game.Framework.Configuration;
using Game.Framework.Localisation;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Net.Dispatch;
using Game.Net.Lobby;
using Game.Net.Session;
using Game.Startup.Portal;
using Game.User;

namespace Journeys.Startup;

/// <summary>The life of a session once the town stands.</summary>
public sealed class SessionTests
{
    [Fact]
    public void Pings_flow_unnoticed_while_any_other_request_blocks_clicks_until_its_reply()
    {
        using var game = Journey.InTown();
        var (pings, wasMasked) = (0, false);
        ExtensionProxy.Register(reply => pings += reply.Is("C", "b") ? 1 : 0);
        // The mask is sampled in each frame and the flag never falls back to false, so a mask that
        // shows for a single frame between two checks is still caught.
        game.Stage.App.EveryFrame(FramePhase.Input, () => wasMasked |= game.Sees("RequestMask"));

        game.WaitUntil(() => pings == 2, "two pings", seconds: 65);
        Assert.False(wasMasked);

        WorldMapSender.SendSummary(game.PlayerId);
        // One frame with no time passing is enough for the sampler to run, so the mask has to be
        // up at once and not after a delay.
        game.Stage.App.RunFrame(0);
        Assert.True(wasMasked);
        game.WaitUntilGone("RequestMask", seconds: 1);
    }

    [Fact]
    public void A_click_during_a_request_meets_the_mask_and_the_next_one_gets_through()
    {
        using var game = Journey.Prepare();
        using var proxy = new LinkProxy(game.Server);
        game.Server.PrepareNewcomer(Journey.Nickname);
        game.Launch().SignIn().WaitForTown().Click("Hud/Settings").Click("Settings/GiftCode");
        game.Fill("RedemptionScene/Code", "TIDEHAVEN");
        // The button's position is taken before the mask covers it, since the click during the
        // request goes to a point and not to a named node.
        var close = game.Reach("RedemptionScene/Close");

        // The code reaches the server late, so the mask stays up while the player clicks on.
        proxy.Strike(LinkProxy.Mishap.Delay, LinkProxy.Way.ToServer, afterBytes: 0);
        game.Click("RedemptionScene/Submit").WaitMidRequest(() => game.Sees("RequestMask")).ClickAt(close);
        game.WaitFor("Dialog/Confirm").WaitUntilGone("RequestMask");

        Assert.True(proxy.HasStruck);
        // The click on Close fell on the mask, so the code window is still open. The same button
        // works once the reply is in and the dialog is confirmed.
        Assert.True(game.Sees("RedemptionScene/Code"));
        game.Click("Dialog/Confirm").Click("RedemptionScene/Close").WaitUntilGone("RedemptionScene/Code");
    }

    [Fact]
    public void Play_goes_on_when_a_stopped_server_comes_back()
    {
        using var game = Journey.InTown();
        // Losing the socket logs errors with these words, and they are part of what is being
        // tested.
        game.Stage.ToleratedErrors.AddRange(["Connection refused", "SocketService"]);

        game.Server.StopGameSocket();
        game.WaitFor("BusyIndicator/CheckNetwork").Picture("session-reconnecting");
        game.Server.StartGameSocket();
        game.WaitForText(new Game.Data.TextId(868)).Picture("session-reconnected");

        Assert.False(game.Sees("BusyIndicator"));
        game.WaitUntil(() => game.Server.IsConnected(game.PlayerId), "the server to know the new socket");
        game.OnServer(player => player.Give(GoodsConverter.DIAMOND, 1234));
        // The balance is compared with at least 1234 because the player may own diamonds already.
        // Its arrival shows that the new socket carries pushes and not only replies.
        game.WaitUntil(() => Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(GoodsConverter.DIAMOND) >= 1234, "the push");
    }

    [Fact]
    public void A_login_elsewhere_puts_the_first_client_off_for_good()
    {
        using var first = Journey.InTown();
        using var second = first.OtherDevice();
        // The copy gives the second device the first one's saved login, so it has to be made
        // before the second launch.
        CopyFolder(first.DataFolder, second.DataFolder);

        second.Launch().WaitForTown();
        // The long wait gives the first client time to reconnect by itself, which it must not do,
        // as it would then put the second one off.
        first.WaitFor("BusyIndicator/RepeatLogin").Picture("session-elsewhere").Wait(70);

        Assert.True(first.Sees("BusyIndicator/RepeatLogin"));
        Assert.False(second.Wait(1).Sees("BusyIndicator"));

        first.Click("RepeatLogin/Restart").WaitFor("IntroScene");
        first.WaitForTown();
        // The rule works both ways: once the first client has restarted and logged in, the second
        // is the one put off.
        second.WaitFor("BusyIndicator/RepeatLogin");
    }

    [Fact]
    public void A_rename_restarts_the_client_in_its_window()
    {
        using var game = Journey.InTown(player => player.Give(GoodsConverter.DIAMOND, 300));

        WorldMapSender.SendRename(game.PlayerId, "Seafarer");
        game.Click("Dialog/Confirm").WaitFor("IntroScene");
        game.WaitForTown();

        Assert.Equal("Seafarer", Player.Instance.GetPlayerInfo().Nickname);
        Assert.Equal("BGM_Town", SoundProvider.Instance.CurrentMusic);
        // Persistent nodes outlive the restart, so a service built a second time would show up as
        // two children of the same name.
        Assert.DoesNotContain(game.Stage.App.Persistent.Root.Children.CountBy(node => node.Name), service => service.Value > 1);
    }

    [Fact]
    public void The_music_switch_and_the_language_survive_a_restart_and_a_relaunch()
    {
        using var game = Journey.InTown();
        SaveManager.Instance.GetSaveData<SVGameSetting>().BGM = false;
        // The changed setting must be saved before the restart, which reads it back from the file.
        SaveManager.Instance.Save(typeof(SVGameSetting));
        LocalizationUtils.Store(LangEntity.LanguageType.Jp);

        GameCore.Instance.RestartApp();
        game.WaitForText("おかえりなさい").Picture("login-japanese", settle: 0);
        game.WaitForTown().Quit().Launch().WaitForText("小さな町");
        game.WaitForTown();

        // These values are read after both a restart and a relaunch, so neither may fall back to
        // the defaults. A volume of 0 is how the switched-off music shows.
        Assert.Equal((0, "jp"), (SoundProvider.Instance.GetMusicVolume(), GameLanguage.Current));
        Assert.Equal(Engine.Text.FontRegion.Japanese, Engine.Text.Fonts.Region);
        Assert.Equal(7, Directory.GetFiles(game.DataFolder, "*.sav").Length);
    }

    [Fact]
    public void No_file_and_no_log_line_shows_a_secret()
    {
        using var game = Journey.InTown();
        var portal = VelmoraApi.Instance;
        // The autologin token is split at its dots and only the last part counts as secret, so the
        // parts before it may appear in a log.
        string[] secrets =
        [
            SaveManager.Instance.GetSaveData<SVPlayerInfo>().Password!, GameConfig.Instance.AddressService.HashedPwd,
            portal.AutologinToken().Split('.')[^1], portal.OauthToken(), portal.OauthTokenSecret(), portal.SessionId(),
        ];
        WorldMapSender.DailyReset(game.PlayerId);
        game.Wait(1);

        // The search starts one folder above the client's data, which takes in the server's files
        // as well.
        var clientAndServer = Directory.GetFiles(Path.GetDirectoryName(game.DataFolder)!, "*", SearchOption.AllDirectories);
        string[] written = [.. game.Stage.Log.Lines, .. clientAndServer.Where(file => new FileInfo(file).Length > 0)
            .Select(Read)];

        // The user name has to turn up somewhere. Without this check the search below would also
        // pass if nothing had been read.
        Assert.Contains(written, text => text.Contains(Player.Instance.Username()));
        Assert.All(secrets, secret => Assert.DoesNotContain(written, text => text.Contains(secret)));

        // Latin-1 turns each byte into one character, so binary files can be searched for plain
        // text without decoding errors.
        static string Read(string file) => Encoding.Latin1.GetString(File.ReadAllBytes(file));
    }

    [Fact]
    public void Escape_offers_to_quit_at_the_login_and_in_the_town()
    {
        using var game = Journey.Prepare();
        game.Server.PrepareNewcomer(Journey.Nickname);
        game.Launch().WaitFor("LoginScene/Portal").Press(Key.Escape).Click("Dialog/Cancel");
        game.SignIn().WaitForTown();
        // Cancelling the dialog at the login must leave no quit request behind, or the check after
        // the second dialog would prove nothing.
        Assert.False(game.Stage.App.QuitRequested);

        game.Press(Key.Escape).WaitFor("Dialog/Content").Picture("session-quit").Click("Dialog/Confirm");

        Assert.True(game.Stage.App.QuitRequested);
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            // File.Copy does not create folders, so the target folder is made first.
            // CreateDirectory does nothing if it exists.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
