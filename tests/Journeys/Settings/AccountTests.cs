/*
 * Drives recovery codes and account deletion through the game's own screens, and checks the
 * outcome on screen, in the saved player record and at the help desk's page. Account reads
 * whichever save is current, so after a change of device it speaks of the new one. The recovery
 * tests share Enter, which sends the form and leaves the waiting to its caller. The deletion tests
 * move through request, waiting page and blocked launch, and the PIN shown while waiting ties
 * these stages together.
 */
using Engine.Services;
using Game.Data;
using Game.Framework.Configuration;
using Game.Framework.Saves;
using Game.Startup.LoginService;
using Game.Startup.Portal;
using Game.User;

namespace Journeys.Settings;

/// <summary>Moving an account to another device, and deleting it.</summary>
public sealed class AccountTests
{
    static readonly TextId DidNotWork = new(1);
    static readonly TextId AlreadyUsed = new(1435);

    /// <summary>
    /// Looked up anew at each read, so it gives the current record after a relaunch or on another
    /// device.
    /// </summary>
    static SVPlayerInfo Account => SaveManager.Instance.GetSaveData<SVPlayerInfo>();

    [Fact]
    public void A_copied_recovery_code_opens_the_old_town_on_another_device_once()
    {
        using var old = Journey.InTown();
        old.Click("Hud/Settings").Click("Settings/RecoveryCode").WaitMidRequest(() => old.Sees("RequestMask"));
        old.WaitForText("Generate/Username", Account.Username!).Click("Generate/CopyUsername");
        // Taken before the code is copied, because the second copy replaces the first on the
        // clipboard.
        var username = old.Stage.Host.Clipboard;
        old.Click("Generate/CopyCode").Picture("recovery-code").Click("Generate/Confirm").WaitUntilGone("Generate");
        var code = old.Stage.Host.Clipboard;
        old.Quit();

        using var game = old.OtherDevice().Launch();
        game.Click("LoginScene/Recover").WaitFor("Binding").Picture("recovery-form");
        // Three near misses: the code without its first character, a made-up code, and the right
        // code under another name. They get the same text, and the bubble must go before the next
        // try, or the old one would satisfy the next wait.
        foreach (var (name, wrong) in new[] { (username, code[1..]), (username, "WRONGWRONG12"), ("NOBODY12", code) })
            Enter(game, name, wrong).WaitForText(DidNotWork).WaitUntilGone("Bubble");
        // The failed tries have not used the code up, and the relaunch shows that the recovered
        // account was saved.
        Enter(game, username, code).WaitForTown().Relaunch();
        Assert.Equal((username, old.PlayerId), (Account.Username, Player.Instance.NinId));
        Assert.DoesNotContain(game.Stage.Log.Lines, line => line.Contains(code));

        // The code has now been spent on the second device, so a third one gets a different text
        // from that of a wrong code.
        using var third = old.OtherDevice().Launch();
        third.Click("LoginScene/Recover");
        Enter(third, username, code).WaitForText(AlreadyUsed).Picture("recovery-used");
        third.Click("Binding/Close").WaitUntilGone("Binding");
    }

    [Theory]
    [InlineData(null, "404")]
    [InlineData("", "data is null")]
    [InlineData("""{"message":"busy"}""", "data is null")]
    [InlineData("""{"code":7}""", "unknown result 7")]
    public void A_check_without_an_explicit_success_signs_nobody_in(string? body, string error)
    {
        using var site = new FakeSite();
        using var game = Journey.Prepare().Launch();
        game.WaitFor("LoginScene/Recover");
        GameConfig.Instance.AddressService.LoginUrl = site.Url;
        // With null the site has no answer on this path, which gives the expected 404.
        if (body is not null)
            site.Put(LoginConstants.AccountRecoveryCheck, body);

        game.Click("LoginScene/Recover");
        // The second of waiting belongs inside the expectation, as the error arrives after Enter
        // has returned.
        game.Stage.ExpectError(error, () => Enter(game, "ANNEANNE", "CODECODECODE").Wait(1));

        Assert.False(Account.HasAccount());
        Assert.True(game.SeesText(DidNotWork));
    }

    [Fact]
    public void A_deletion_can_be_cancelled_until_the_game_is_left_and_then_only_at_the_help_desk()
    {
        using var game = Journey.InTown();
        game.Click("Hud/Settings").Click("Settings/DeleteAccount").Click("Announcement/Reason").Picture("deletion-reasons");
        game.Click("Options/Option1").Picture("deletion-request").Click("Announcement/Submit");
        game.WaitForText("Waiting/TimeLeft", "13d:23h:59m:58s").Picture("deletion-waiting");
        Assert.False(game.Sees("DeletingAccountScene/Close"));
        game.Click("Waiting/Submit").WaitUntilGone("DeletingAccountScene");

        game.Relaunch().Click("Hud/Settings").Click("Settings/DeleteAccount").Click("Announcement/Submit");
        // Kept to show that the blocked launch two days later still belongs to this request.
        var pin = game.TextOf("Waiting/Pin");
        Assert.Matches(@"^\d{6}$", pin);

        // The countdown began just under 14 days; two days away leave just under 12, shown as
        // 11d:23h.
        game.Quit(away: TimeSpan.FromDays(2)).Launch();
        game.WaitForText("Blocked/Pin", pin).WaitForText("11d:23h").Picture("deletion-blocked");
        game.Click("Blocked/Submit");
        Assert.Equal("/pages/contact", Assert.Single(game.Stage.Host.OpenedUrls).PathAndQuery);
        // Among the visible buttons that a pointer can reach, the one to the help desk is left, so
        // nothing leads past the block.
        Assert.Equal(["Submit"], Scenes.FindAll<Button>().Where(button => NodeQuery.IsVisible(button.Node)
            && NodeQuery.PointOn(button.Node) is not null).Select(button => button.Node.Name));

        var helpDesk = game.Stage.Host.OpenedUrls[0].ToString();
        Assert.Contains("name=\"pin\"", Answer(Http.Get(helpDesk)).Text);
        // The tuple runs from left to right: an empty PIN and one with a digit too many are
        // refused before the right one lifts the block. The relaunch below then signs the same
        // player in.
        Assert.Equal((403, 403, 200), (Quote(""), Quote($"{pin}0"), Quote(pin)));
        Assert.Equal(game.Relaunch().PlayerId, Player.Instance.NinId);

        int Quote(string typed) => Answer(
            Http.Post(helpDesk, new Dictionary<string, string> { ["username"] = Account.Username!, ["pin"] = typed })).Status;

        // Waits through the game until the request is done, then hands it back so that its status
        // or text can be read.
        HttpRequest Answer(HttpRequest request)
        {
            game.WaitUntil(() => request.IsDone);
            return request;
        }
    }

    [Fact]
    public void A_refused_request_is_explained_and_leaves_its_page_open()
    {
        using var game = Journey.InTown();
        (var password, Account.Password) = (Account.Password, "stale");
        // The stale password makes the server answer 401, an error this journey brings about
        // itself.
        game.Stage.ToleratedErrors.Add("401");

        game.Click("Hud/Settings").Click("Settings/RecoveryCode").WaitForText(new TextId(3620)).Picture("recovery-failed");
        // No code has arrived, so copying must not announce a success; the short wait gives a
        // bubble time to show.
        game.Click("Dialog/Confirm").Click("Generate/CopyCode").Wait(.3f);
        Assert.False(game.Sees("Bubble"));

        game.Click("Generate/Confirm").Click("Settings/DeleteAccount").Click("Announcement/Submit");
        game.WaitForText(new TextId(3621)).Picture("deletion-failed").Click("Dialog/Confirm").Click("Announcement/Close");

        Account.Password = password;
        game.WaitUntilGone("DeletingAccountScene").Click("Settings/DeleteAccount");
        game.Click("Announcement/Submit").WaitFor("Waiting/Pin");
        var portal = VelmoraApi.Instance;
        // Signs the same account in a second time, past the game's own login, so that the
        // cancellation sent below is refused while the waiting page is open.
        var signInElsewhere = new AuthenticationApi(game.Server.RouterAddress).SendAuthentication(
            default, LoginConstants.AuthVelmoraAndroid, portal.GetUserId(), portal.OauthToken(), IpApiModel.Create());
        portal.StartRoutine(signInElsewhere);
        // Gives the second sign-in time to finish before the cancellation is sent.
        game.Wait(1);
        game.Click("Waiting/Submit").WaitForText(new TextId(3622)).Click("Dialog/Confirm").Reach("Waiting/Submit");
    }

    static Journey Enter(Journey game, string username, string code)
    {
        game.Fill("Binding/Username", username).Fill("Binding/Code", code).Click("Binding/Confirm");
        return game;
    }
}
