/*
 * Plays the life of a server connection from first login to restart: pings, masked requests, lost
 * links, refused connections, pauses and the escape key. Each test drives the app against the fake
 * server, then checks the requests heard, written as extension/action in order of arrival, and the
 * mask, indicator or dialog on screen. Await keeps game time from outrunning real time while a
 * peer answers; RunUntil and Step serve where the game's own timers should pass.
 */
using System.Net;
using System.Net.Sockets;
using Engine.Controls;
using Engine.Services;
using Game.Framework.BackKey;
using Game.Framework.SceneLoading;
using Game.Net;
using Game.Net.Lobby;
using Game.Net.Session;
using Game.UI.Dialogs;
using Game.User;

namespace Game.Tests.Net;

public sealed class SessionTests : IDisposable
{
    /// <summary>
    /// These are parts of logged errors. ExpectError is used where the error has to come,
    /// ToleratedErrors where it may.
    /// </summary>
    const string LinkLost = "the link is forced down";
    const string Refused = "refused";

    readonly LinkApp app = new();

    Stage Stage => app.Stage;
    FakeGameServer Server => app.Server;

    [Fact]
    public void The_first_connection_verifies_the_login_and_pings_flow_without_a_mask()
    {
        app.LogIn();
        // No player id is known before the login, so -1 is sent; name and hash are those LinkApp
        // stored.
        Assert.Equal(ProtoCmd.Create("A", "b", -1).With("n", "n").With("id", "ann").With("d0", "hash"), Server.Requests[0]);

        // Steps of one second let 65 seconds pass quickly, in which two pings are due. The mask is
        // checked after every step, as a brief flash would count too.
        for (var frame = 0; frame < 65; frame++)
        {
            Stage.Step(seconds: 1);
            Assert.False(app.Mask);
        }
        Assert.Equal("A/b C/b C/b", Server.Heard);
    }

    // A reply slower than the link's own patience must not let the game's time race on: its keep-alive ping would
    // join the requests that a test counts.
    [Fact]
    public void Waiting_for_a_slow_reply_lets_no_more_game_time_pass_than_real_time()
    {
        Server.ReplyDelay = TimeSpan.FromSeconds(3.5);
        var (started, clock) = (System.Diagnostics.Stopwatch.GetTimestamp(), Stage.Clock.GetUtcNow());

        app.LogIn();

        var real = System.Diagnostics.Stopwatch.GetElapsedTime(started);
        // Game time may lead real time by a fraction of a second, as whole frames are stepped.
        Assert.InRange(Stage.Clock.GetUtcNow() - clock, TimeSpan.Zero, real + TimeSpan.FromSeconds(.2));
        Assert.Equal("A/b", Server.Heard);
    }

    [Fact]
    public void A_request_masks_until_its_reply_and_overtakes_queued_ones()
    {
        app.LogIn();

        WorldMapSender.SendKnowledgeDirty(LinkApp.NinId);
        WorldMapSender.SendGameStep(LinkApp.NinId, 3);

        Assert.True(app.Mask);
        Stage.Await(() => !app.Mask && Server.Requests.Count == 3);
        // C/a11 arrives before C/a7: the request that raises the mask goes ahead of the message
        // queued before it.
        Assert.Equal("A/b C/a11 C/a7", Server.Heard);
    }

    [Fact]
    public void A_ping_reply_leaves_the_mask_up_but_a_sent_ping_takes_it_down()
    {
        app.LogIn();
        // The mask is raised by hand, so no pending reply of its own could take it down.
        DialogManager.Instance.SetProcessVisible(true);

        Server.Push(ProtoCmd.Create("C", "b", LinkApp.NinId));
        // The push travels over a real socket, so it needs real time to arrive before the frames
        // that read it.
        Thread.Sleep(50);
        Stage.Step(3);
        Assert.True(app.Mask);

        WorldMapSender.SendPing();
        Assert.False(app.Mask);
    }

    [Fact]
    public void A_lost_link_logs_in_again_before_anything_else_is_sent()
    {
        app.LogIn();
        // This summary request is made as soon as the link is back, yet it must reach the server
        // after the login.
        GameCore.Instance.onReconnected += () => WorldMapSender.SendSummary(LinkApp.NinId);

        Server.Drop();
        Stage.ExpectError(LinkLost, () => Stage.Await(() => Server.Requests.Count == 3));

        Assert.Equal("A/b A/i C/a15", Server.Heard);
        // A player who was logged in sends A/i with the known id, instead of the first A/b.
        Assert.Equal(ProtoCmd.Create("A", "i", LinkApp.NinId).With("id", "ann").With("pwd", "hash"), Server.Requests[1]);
        Stage.RunUntil(() => app.Says(868));
        Assert.Null(app.Indicator);
    }

    [Fact]
    public void A_link_lost_before_the_login_is_through_verifies_again()
    {
        Stage.ToleratedErrors.Add(LinkLost);
        // Connects without LogIn, so the player never counts as logged in and the lost link leads
        // to a second A/b, not A/i.
        app.Connector.Connect("127.0.0.1", Server.Port);
        Stage.Await(() => Server.Heard == "A/b" && !app.Mask);

        Server.Drop();

        Stage.Await(() => Server.Heard.StartsWith("A/b A/b", StringComparison.Ordinal) && app.Indicator is null);
    }

    [Fact]
    public void A_connection_that_the_transport_reopened_by_itself_logs_in_too()
    {
        // Reopening through the connector bypasses the game's own handling of a lost link, but the
        // new connection still needs its login.
        app.LogIn().Connector.Reconnect();

        Stage.Await(() => Server.Heard == "A/b A/i");
    }

    [Fact]
    public void Play_goes_on_when_a_stopped_server_returns_however_late()
    {
        app.LogIn();
        Stage.ToleratedErrors.AddRange([LinkLost, Refused]);

        // Removing the health page as well makes the outage complete: neither site nor server
        // answers.
        app.Site.Files.Clear();
        Server.Dispose();
        // A minute after the indicator appears, the game must still be trying, without having
        // given up with a dialog.
        Stage.RunUntil(() => app.Indicator is not null).Run(60);
        Assert.Equal(("network", null), (app.Indicator, app.Dialog));

        // The server takes its former port again, so the client can find it at the same address.
        Server.Start();
        app.Site.Put("/health", "");
        Stage.RunUntil(() => Server.Heard.Contains("A/i"));
        Stage.RunUntil(() => app.Says(868));
        Assert.Null(app.Indicator);
    }

    [Fact]
    public void A_server_that_refuses_connections_is_retried_and_then_reported()
    {
        // A port that is bound but not listening refuses every connection, and no other test can start a server on it.
        using var closed = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)closed.LocalEndPoint!).Port;

        Stage.ExpectError(Refused, () =>
        {
            app.Connector.Connect("127.0.0.1", port);
            // After 7 seconds the retries are still going on, shown by the indicator alone. Only
            // later does dialog 3 replace it.
            Stage.Run(7);
            Assert.Equal(("network", null), (app.Indicator, app.Dialog));
            Stage.RunUntil(() => app.Dialog is not null);
        });

        Assert.Equal((null, 3), (app.Indicator, app.Dialog));
    }

    [Fact]
    public void A_request_after_the_server_said_goodbye_offers_a_restart_in_place_of_a_stuck_mask()
    {
        // The C/q push makes the client close the link itself, so the later request has no
        // connection to go out on.
        app.LogIn().Server.Push(ProtoCmd.Create("C", "q", LinkApp.NinId));
        Stage.RunUntil(() => !app.Connector.IsConnected());

        WorldMapSender.SendSummary(LinkApp.NinId);

        // No reply can come, so the mask must not stay up; dialog 29 appears in its place.
        Assert.Equal((false, 29), (app.Mask, app.Dialog));
    }

    [Fact]
    public void After_a_login_elsewhere_the_client_stays_off()
    {
        app.LogIn().Server.Push(ProtoCmd.Create("C", "a2", LinkApp.NinId));
        Server.Drop();

        // The 40 seconds leave time for a reconnect, which would show as a second request or a
        // connected client.
        Stage.RunUntil(() => !app.Connector.IsConnected()).Run(40);

        Assert.Equal(("repeat", null, "A/b"), (app.Indicator, app.Dialog, Server.Heard));
        Assert.False(Server.HasClient);
    }

    /// <summary>
    /// After one hour away a ping tests the link. After twelve nothing is sent and dialog 29 is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(1, "A/b C/b", null)]
    [InlineData(12, "A/b", 29)]
    public void Returning_from_the_background_pings_unless_the_session_is_too_old(int hours, string heard, int? dialog)
    {
        app.LogIn();

        Stage.App.SetPaused(true);
        // The clock moves on while the app is paused, so the game sees the whole gap at once on
        // its return.
        Stage.Clock.Advance(TimeSpan.FromHours(hours));
        Stage.App.SetPaused(false);
        Stage.Step(5);

        Assert.Equal((heard, dialog), (Server.Heard, app.Dialog));
    }

    [Fact]
    public void Losing_the_network_shows_the_indicator_and_its_return_tests_the_link()
    {
        app.LogIn();

        Device.Reachability = Reachability.NotReachable;
        // The two-second limit shows that the change is noticed promptly, not by the much slower
        // ping.
        Stage.RunUntil(() => app.Indicator == "network", seconds: 2);
        Device.Reachability = Reachability.CarrierData;

        Stage.RunUntil(() => app.Indicator is null && Server.Heard == "A/b C/b", seconds: 2);
    }

    [Fact]
    public void Confirming_a_rename_restarts_with_fresh_singletons_though_the_catalogue_check_fails()
    {
        app.LogIn();
        WorldMapSender.SendRename(LinkApp.NinId, "Bea");
        // The fake server echoes the rename, and that reply brings up the dialog.
        Stage.RunUntil(() => app.Dialog == 29);

        app.Confirm();
        RunUntilRestarted();

        // The restart did ask for the catalogue, and went on to the intro scene without needing
        // it.
        Assert.Contains("/content/Android/catalog.json", app.Site.Requests);
        // Both are checked without touching Instance, which could create the singleton being
        // looked for.
        Assert.Null(SocketConnector.Existing);
        Assert.False(Player.Exists);
    }

    [Fact]
    public void A_message_that_is_no_envelope_restarts_the_client()
    {
        // These bytes do not parse into a command. The client logs that and starts over rather
        // than reading on.
        app.LogIn().Server.Write(0, 0, 0, 6, 0x0A, 0x7F);

        Stage.ExpectError("command is null", RunUntilRestarted);
    }

    [Fact]
    public void Escape_offers_to_quit()
    {
        app.LogIn();

        Input.Queue.PressKey(Key.Escape);
        Stage.Step(2);
        // The first press only opens the dialog; quitting takes the confirmation.
        Assert.Equal((160, false), (app.Dialog, Stage.App.QuitRequested));

        app.Confirm();
        Assert.True(Stage.App.QuitRequested);
    }

    [Fact]
    public void Escape_runs_the_newest_back_action_but_not_while_a_reply_is_awaited()
    {
        app.LogIn();
        var ran = new List<string>();
        CustomEscapeManager.Instance.Register(new Node("Window"), () => ran.Add("window"), purge: true);
        CustomEscapeManager.Instance.Register(new Node("Dialog"), () => ran.Add("dialog"), purge: true);

        // With the mask up, the key press is swallowed, and neither action is used up.
        DialogManager.Instance.SetProcessVisible(true);
        Input.Queue.PressKey(Key.Escape);
        Stage.Step(2);
        Assert.Empty(ran);

        DialogManager.Instance.SetProcessVisible(false);
        for (var press = 0; press < 2; press++)
        {
            Input.Queue.PressKey(Key.Escape);
            Stage.Step(2);
        }

        // The newest registration runs first and is then gone, so the second press reaches the
        // window.
        Assert.Equal(["dialog", "window"], ran);
        // Both presses found an action, so the offer to quit did not appear.
        Assert.Null(app.Dialog);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The intro scene marks a restart, because the app under test begins at the loader scene and
    /// does not otherwise pass through it.
    /// </summary>
    void RunUntilRestarted() => Stage.RunUntil(() => Scenes.Active.Name == nameof(EScene.IntroScene));
}
