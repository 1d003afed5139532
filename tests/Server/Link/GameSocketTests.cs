/*
 * Tests the game socket: naming and login, resuming a session, a second login, refused commands,
 * garbage and outages. A client signs in to the portal, authenticates, connects and then logs in,
 * and the helper Play gives a client that is ready for commands. Commands are built by one client
 * but may be sent by another, which is how the tests carry a session over to a new link. Answers
 * are compared by their extension and action, such as A/i for a resumed session.
 */
using System.Net.Sockets;

namespace Server.Tests.Link;

public sealed class GameSocketTests : IDisposable
{
    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_new_account_is_named_before_it_enters()
    {
        using var client = test.Connect(test.Authenticate(test.SignInToPortal()));
        // An account without a name gets A/f instead of a login, and the naming command then goes
        // over the same link.
        Assert.Equal("A/f", client.LogIn().Code());

        client.AssertRefused(Refusal.Dialog(76), client.LoginCommand("g").With("nk", "  "));
        client.AssertRefused(Refusal.Dialog(140), client.LoginCommand("g").With("nk", "ADMIN"));
        client.AssertRefused(Refusal.Dialog(140), client.LoginCommand("g").With("nk", "<size=99>Big"));
        // One character more than 32 is used here, and the answer is a bubble where the names
        // above got a dialog.
        client.AssertRefused(Refusal.Bubble(2011), client.LoginCommand("g").With("nk", new string('x', 33)));
        client.AssertRefused(Refusal.Bubble(2012), client.LoginCommand("g").With("nk", "coral"));
        // The spaces around the name are cut off, which is also why a name of two spaces counts as
        // none.
        Assert.Equal("Marina", client.Ask(client.LoginCommand("g").With("nk", " Marina ")).Obj.StrDict["nk"]);

        var login = client.LogIn();
        Assert.Equal((0, "2030-05-10 12:00:00"), (login.Obj.IntDict["rt"], login.Obj.StrDict["date"]));
        Assert.Equal("JP", login.Obj.ProtoDict["pk"].StrDict["d5"]);
        // One player exists after five refused names and one accepted, so the refusals created
        // nobody.
        Assert.Equal([login.NinId], test.Server.PlayerIds);
        Assert.Empty(client.Pushes());
    }

    [Fact]
    public void After_a_restart_of_the_socket_only_the_right_session_resumes()
    {
        using var client = test.Play();
        test.Server.StopGameSocket();
        client.AssertClosed();
        // While the socket is stopped nothing listens on the port, so even connecting fails.
        Assert.Throws<SocketException>(() => new TestClient(test.Server.GamePort));
        test.Server.StartGameSocket();

        using var again = new TestClient(test.Server.GamePort);
        // A wrong password must leave the new link signed out, as the next refusal shows, yet the
        // same link may still resume with the right one. The commands come from the old client
        // because they carry its session.
        Assert.Equal("B/o", again.Ask(client.LoginCommand("i").With("pwd", "guess")).Code());
        again.AssertRefused(Refusal.NotSignedIn, client.Command("C", "a15"));
        Assert.Equal("A/i", again.Ask(client.LoginCommand("i")).Code());
        Assert.Equal("C/a15", again.Ask(client.Command("C", "a15")).Code());
    }

    [Fact]
    public void On_a_fixed_game_port_a_session_resumes_after_the_server_relaunched()
    {
        var port = test.Server.GamePort;
        // Pins the port that the server already had. The later relaunch passes no options and is
        // expected to come up on the same port.
        test.Relaunch(options => options with { GamePort = port });
        using var client = test.Play();

        test.Relaunch();
        client.AssertClosed();

        using var again = new TestClient(port);
        // The server that issued the session is gone by now, so the session has to survive in
        // something the relaunched one can read.
        Assert.Equal("A/i", again.Ask(client.LoginCommand("i")).Code());
        Assert.Equal("C/a15", again.Ask(client.Command("C", "a15")).Code());
    }

    [Fact]
    public void A_game_port_in_use_is_named()
    {
        var taken = test.Server.GamePort;
        // The other data folder matters, since a shared one would be refused before the port is
        // tried.
        var other = test.Options with { DataFolder = test.Options.DataFolder + "-other", GamePort = taken };

        var error = Assert.Throws<ServerStartException>(() => LocalServer.Start(other));
        Assert.Contains($"Port {taken} is in use", error.Message);
    }

    [Fact]
    public void A_second_login_puts_the_first_client_off_for_good()
    {
        var user = test.SignInToPortal();
        // The account is named over a link of its own, which is closed before the two logins that
        // the test is about.
        using (var naming = test.Connect(test.Authenticate(user)))
            naming.Ask(naming.LoginCommand("g").With("nk", "Marina"));
        using var first = test.Enter(user);
        using var second = test.Enter(user);

        Assert.Equal("C/a2", first.Receive().Code());
        using var retry = new TestClient(test.Server.GamePort);
        // Resuming with the first client's session gets the same C/a2. If it worked, two devices
        // could push each other out in turn.
        Assert.Equal("C/a2", retry.Ask(first.LoginCommand("i")).Code());
        // The push reaches the second client, so the failed retry did not cost it the link.
        test.Server.Push(second.Id, Messages.Bubble(1));
        Assert.Equal("B/l", Assert.Single(second.Pushes()).Code());
    }

    [Fact]
    public void Bad_commands_are_refused_and_change_nothing()
    {
        using var other = test.Play();
        using var client = test.Play(player => player.Give(GOLD, 1));
        var before = test.Snapshot(client.Id) + test.Snapshot(other.Id);
        ProtoCmd Grant(int count) => client.Command("J", "d").With("gid", GOLD).With("c", count);

        client.AssertRefused(Refusal.Unavailable, client.Command("?", "\n"));
        client.AssertRefused(Refusal.BadRequest, client.Command("J", "d"));
        client.AssertRefused(Refusal.BadRequest, other.Command("J", "d").With("gid", GOLD).With("c", 1));
        client.AssertRefused(Refusal.BadRequest, Grant(-5));
        // The player holds at least 1 gold, so adding int.MaxValue would go past the range of an
        // int.
        client.AssertRefused(Refusal.AtLimit, Grant(int.MaxValue));
        // The second gid replaces the one set by Grant, and 7 is no known goods id.
        client.AssertRefused(Refusal.NotFound, Grant(1).With("gid", 7));
        // A rename that runs out of diamonds must not leave the new name behind, which the
        // comparison of snapshots below would show.
        client.AssertRefused(Refusal.NotEnough(DIAMOND), client.Command("C", "a13").With("nk", "Half renamed"));
        using var stranger = new TestClient(test.Server.GamePort);
        stranger.AssertRefused(Refusal.NotSignedIn, Grant(1));

        Assert.Equal(before, test.Snapshot(client.Id) + test.Snapshot(other.Id));
    }

    [Theory]
    [InlineData("noise in a payload")]
    [InlineData("an unknown field")]
    [InlineData("an oversized payload")]
    [InlineData("a message that never ends")]
    [InlineData("a message cut short")]
    public void Garbage_costs_only_its_sender_the_link(string garbage)
    {
        using var client = test.Play();
        // The fixed seed gives the same noise in every run, while the five rounds differ from one
        // another.
        var random = new Random(5);
        for (var round = 0; round < 5; round++)
        {
            using var vandal = new TestClient(test.Server.GamePort);
            var noise = new byte[300];
            random.NextBytes(noise);
            // A valid first field in protobuf form: tag, length 1 and the letter C. What follows
            // it is where the message goes wrong.
            byte[] extension = [0x0A, 0x01, 0x43];
            switch (garbage)
            {
                case "noise in a payload":
                    vandal.Send([.. extension, 0x22, 0x7F, .. noise]);
                    break;
                case "an unknown field":
                    vandal.Send([.. extension, 0x2A, .. noise]);
                    break;
                case "an oversized payload":
                    // The four length bytes FF FF FF 7F hold 28 set bits, so the payload claims
                    // 268,435,455 bytes while 300 follow. The server must not wait for the rest or
                    // set that much aside.
                    vandal.Send([.. extension, 0x22, 0xFF, 0xFF, 0xFF, 0x7F, .. noise]);
                    break;
                // A million fields of three bytes each make about 3 MB.
                case "a message that never ends":
                    // Actions without end, each small enough, must not be gathered for ever.
                    SendUntilCut(vandal, [.. extension, .. Enumerable.Repeat<byte[]>([0x12, 0x01, 0x41], 1_000_000).SelectMany(field => field)]);
                    break;
                // The payload announces 16 bytes and brings 5. Ending the sending side tells the
                // server that the rest will not come.
                default:
                    vandal.Send([.. extension, 0x22, 0x10, .. noise[..5]]);
                    vandal.StopSending();
                    break;
            }

            vandal.AssertClosed();
        }

        // The well-behaved client was connected throughout. It must have received nothing and
        // still get its answers.
        Assert.Empty(client.Pushes());
        Assert.Equal("C/a15", client.Ask(client.Command("C", "a15")).Code());
    }

    /// <summary>The server may hang up before all is sent, which is what is asked of it.</summary>
    static void SendUntilCut(TestClient vandal, byte[] bytes)
    {
        // Sends pieces of 64 KB, so that a hang-up shows between them. An IOException is the
        // expected end, and whether the link was really closed is checked by the caller.
        try
        {
            foreach (var piece in bytes.Chunk(64 * 1024))
                vandal.Send(piece);
        }
        catch (IOException)
        {
        }
    }

    [Theory]
    [InlineData(Outage.OutdatedClient, "b", "A/j")]
    [InlineData(Outage.ContentChanged, "b", "A/k")]
    [InlineData(Outage.GameLoginRefused, "c", "A/c")]
    public void An_outage_keeps_the_player_out(Outage outage, string action, string answer)
    {
        var id = test.Server.PrepareNewcomer("Marina");
        using var client = test.Connect(test.Authenticate(test.SignInToPortal()));
        // The outage begins after the portal and the connection are done with, so the login
        // command alone meets it.
        test.Server.Outages = outage;

        Assert.Equal(answer, client.Ask(client.LoginCommand(action)).Code());
        Assert.False(test.Server.IsConnected(id));
    }
}
