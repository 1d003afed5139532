/*
 * Breaks one thing at a time on the way to the sign-in, such as a service, the network, a token or
 * a table, and checks that the player sees the right panel and can go on once it is mended.
 * Outages are set in the options before launch or on the server while it runs, and lifting one
 * takes effect at the next retry. Errors that a failure is bound to log are declared around the
 * step that causes them.
 */
using Engine.Services;
using Game.Startup.Intro;
using Game.Startup.Portal.Sdk;
using Game.User;
using Server;

namespace Journeys.Startup;

public sealed class IntroFailureTests
{
    [Theory]
    [InlineData(Outage.Router, "Shutdown", "Retry")]
    [InlineData(Outage.Content, "DownloadFailed", "Retry")]
    [InlineData(Outage.Portal, "PortalFailed", "SignIn")]
    public void A_service_that_is_down_shows_its_panel_until_a_retry_finds_it_up(Outage outage, string panel, string button)
    {
        using var game = Journey.Prepare(options => options with { Outages = outage }).Launch();

        // The first retry is made with the service still down: after a second the same panel must
        // be there again.
        game.WaitFor(panel).Picture($"intro-{panel}").Click($"{panel}/{button}").Wait(1).WaitFor(panel);
        // The router does answer in this case, so its panel must not claim that it is silent.
        if (outage == Outage.Router)
            Assert.DoesNotContain("not answering", game.TextOf("Shutdown/Message"));
        game.Server.Outages = Outage.None;

        game.Click($"{panel}/{button}").WaitFor("LoginScene/Portal");
    }

    [Fact]
    public void An_outdated_version_is_sent_to_the_store_but_only_to_a_web_address()
    {
        using var game = Journey.Prepare(options => options with { Outages = Outage.OutdatedVersion }).Launch();
        game.WaitFor("Outdated").Picture("intro-outdated").Click("Outdated/ToStore");

        // The address is swapped for one that is not on the web, and the button is pressed again.
        // Single below then proves that only the first press opened anything.
        game.Find("Outdated").Get<AppStoreVersionChecker>().SetHyperlink("file:///bin/sh");
        game.Click("Outdated/ToStore");

        Assert.Equal("/pages/store", Assert.Single(game.Stage.Host.OpenedUrls).AbsolutePath);
    }

    [Theory]
    [InlineData("Velmora SDK is initializing")]
    [InlineData("start auto download")]
    public void Without_a_network_the_intro_waits_wherever_it_stands(string lostAfter)
    {
        using var game = Journey.Prepare().Launch();
        // The connection is cut as soon as the given line is logged, once during the SDK's start
        // and once at the start of the download.
        game.WaitMidRequest(() => game.Stage.Log.Lines.Contains(lostAfter));
        Device.Reachability = Reachability.NotReachable;

        game.WaitFor("NoNetwork").Picture("intro-offline").Click("NoNetwork/Retry").Wait(2);
        // Retrying without a network must leave the panel up instead of moving on or failing.
        Assert.True(game.Sees("IntroScene/NoNetwork"));

        Device.Reachability = Reachability.LocalNetwork;
        game.Click("NoNetwork/Retry").WaitFor("LoginScene/Portal");
    }

    [Fact]
    public void A_portal_outage_does_not_cost_a_player_the_town()
    {
        using var game = Journey.InTown().Quit();
        game.Server.Outages = Outage.Portal;
        // The saved account makes this launch try to log in by itself, which fails while the
        // portal is down.
        game.Stage.ExpectError("The login failed", () => game.Launch().WaitFor("PortalFailed"));

        game.Server.Outages = Outage.None;
        game.Click("PortalFailed/SignIn");

        // The same id shows that the player came back to the old town and was not given a new one.
        Assert.Equal(game.WaitForTown().PlayerId, Player.Instance.NinId);
    }

    [Fact]
    public void A_token_that_the_portal_refuses_is_dropped_and_the_sign_in_offered_anew()
    {
        using var game = Journey.Prepare();
        // The stale token is planted before the launch, so that the automatic login picks it up.
        VelmoraSdk.AutologinToken = "1234.stale";

        game.Stage.ExpectError("The login failed", () => game.Launch().WaitFor("PortalFailed"));
        // If the token stayed, the next automatic login would fail in the same way.
        Assert.Null(VelmoraSdk.AutologinToken);

        game.Click("PortalFailed/SignIn").WaitFor("LoginScene/Portal");
    }

    [Fact]
    public void A_broken_table_is_named_and_can_be_loaded_again()
    {
        using var game = Journey.Prepare().Launch();
        // The folder repeats the layout of the content, with the table under "tables", so that
        // mounting its parent puts the damaged file in front of the good one.
        var damaged = Directory.CreateDirectory(Path.Combine(game.DataFolder, "damaged", "tables"));
        File.WriteAllText(Path.Combine(damaged.FullName, "goods_def.json"), "[{");
        var source = new FolderSource(damaged.Parent!.FullName);
        // The bad table is mounted only when the preload scene is entered, which leaves the intro
        // undisturbed.
        game.WaitUntil(() => game.Stage.Log.Lines.Contains("OnEnterPreloadScene"));
        Assets.Mount(source);

        game.Stage.ExpectError("goods_def", () => game.WaitFor("TablesFailed").Picture("preload-failed"));
        Assert.Contains("goods_def", game.TextOf("TablesFailed/Reason"));

        // Unmounting uncovers the good table again, so the retry can read it.
        Assets.Unmount(source);
        game.Click("TablesFailed/Retry").WaitFor("LoginScene/Portal");
    }

    [Theory]
    [InlineData("review")]
    [InlineData("prod")]
    public void A_release_mode_reaches_the_town_too(string mode)
    {
        using var game = Journey.InTown(configure: options => options with { Mode = mode });

        // In review mode the platform line is missing and the log is on; in prod mode the line is
        // there and the log is off.
        Assert.Equal(mode != "review", game.Stage.Log.Lines.Contains("currentPlatformName Android"));
        Assert.Equal(mode != "prod", Log.Enabled);
    }
}
