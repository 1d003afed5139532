/*
 * Talks to the chat service as a client does, over a web socket with protobuf frames, next to a
 * player who is in the game. The order is fixed: Connect, then Login with the username and the
 * session key from the game's login package, then Join for a channel, then messages. Receive takes
 * one frame at a time, so each test must read the frames in the order in which they arrive.
 * Neighbours, the server's own speakers, act when the test clock moves.
 */
using System.Net.WebSockets;
using Google.Protobuf;
using static Common.Wire.ChatCodes;

namespace Server.Tests.Social;

public class ChatTests
{
    const int GuildId = 7001;

    [Fact]
    public void Only_a_player_in_the_game_signs_in_and_only_its_own_guild_s_channel_lets_it_in()
    {
        using var server = new TestServer();
        // Writing the guild id into the profile makes the player a member without founding a
        // guild.
        var player = server.Play(each => each.Profile["guid"] = GuildId);
        var key = player.Package.IntDict[Session];

        using var stranger = Connect(server);
        // The username is right but the key is not, so the service closes the socket and Receive
        // gives null.
        Send(stranger, Login, WorldChannel, new ChatProtoObj { StrMap = { [ClientId] = player.Account.Username, [Session] = "12345" } });
        Assert.Null(Receive(stranger));

        using var chat = Connect(server);
        Send(chat, Login, WorldChannel, new ChatProtoObj { StrMap = { [ClientId] = player.Account.Username, [Session] = $"{key}" } });
        Assert.Equal(Login, Receive(chat)!.Action);

        // The other guild's channel is asked for first and gets no answer. The next frame is
        // already the one for the player's own guild, which shows that the first request was
        // passed over.
        Send(chat, Join, GuildChannel, Channel(GuildId + 1, key));
        Send(chat, Join, GuildChannel, Channel(GuildId, key));
        var joined = Receive(chat)!;
        Assert.Equal((Join, GuildId), (joined.Action, joined.ProtoMap[Data0].IntMap[ChannelId]));

        // The sender is the server's word: a nickname that the client claims is not taken.
        Send(chat, Message, GuildChannel, new ChatProtoObj
        {
            StrMap = { [Text] = "Hi guild", [Nickname] = "Someone else" },
            IntMap = { [Command] = TextMessage, [ChannelId] = GuildId },
        });
        var echo = Receive(chat)!.ProtoMap[Data0];
        Assert.Equal(("Hi guild", "Marina 0"), (echo.StrMap[Text], echo.StrMap[Nickname]));
    }

    [Fact]
    public void A_key_signs_in_while_the_session_resumes_on_a_server_that_was_started_again()
    {
        using var server = new TestServer();
        var port = server.Server.GamePort;
        // The port is read once and then fixed by a relaunch, so the client that is opened after
        // the second relaunch can use the same number.
        server.Relaunch(options => options with { GamePort = port });
        using var player = server.Play();
        var key = player.Package.IntDict[Session];

        server.Relaunch();

        // The chat is asked before the game's login: the client reconnects both at once.
        using var chat = Connect(server);
        Send(chat, Login, WorldChannel, new ChatProtoObj { StrMap = { [ClientId] = player.Account.Username, [Session] = $"{key}" } });
        // This gives the service time to meet the key while no session has resumed. Without the
        // wait the game's login could win the race, and the test would pass without showing that
        // an early sign-in is held.
        Thread.Sleep(500);
        using var again = new TestClient(port);
        Assert.Equal("A/i", again.Ask(player.LoginCommand("i")).Code());
        Assert.Equal(Login, Receive(chat)!.Action);
        Send(chat, Join, WorldChannel, Channel(WorldChannelId, key));
        Assert.Equal(Join, Receive(chat)!.Action);
    }

    [Fact]
    public void A_neighbour_greets_a_channel_that_someone_joined_and_later_answers_a_player_there()
    {
        using var server = new TestServer();
        var player = server.Play();
        var key = player.Package.IntDict[Session];
        using var chat = Connect(server);
        Send(chat, Login, WorldChannel, new ChatProtoObj { StrMap = { [ClientId] = player.Account.Username, [Session] = $"{key}" } });
        Assert.Equal(Login, Receive(chat)!.Action);
        Send(chat, Join, WorldChannel, Channel(WorldChannelId, key));
        Assert.Equal(Join, Receive(chat)!.Action);

        // The wait runs on the test clock, so the greeting comes as soon as the clock is moved on.
        server.Clock.Advance(TimeSpan.FromSeconds(5));
        var greeting = Receive(chat)!;
        Assert.Equal(Message, greeting.Action);
        Assert.StartsWith("neighbour", greeting.ProtoMap[Data0].StrMap[ClientId]);

        // Nobody was due to speak for a while, and the neighbours still hear the player.
        Thread.Sleep(500);
        Send(chat, Message, WorldChannel, new ChatProtoObj { StrMap = { [Text] = "Hello" }, IntMap = { [Command] = TextMessage, [ChannelId] = WorldChannelId } });
        // The sender gets its own message back first, and it has to be read before the neighbour's
        // answer can be.
        Assert.Equal("Hello", Receive(chat)!.ProtoMap[Data0].StrMap[Text]);
        server.Clock.Advance(TimeSpan.FromSeconds(4));
        var answer = Receive(chat)!;
        Assert.Equal(Message, answer.Action);
        Assert.StartsWith("neighbour", answer.ProtoMap[Data0].StrMap[ClientId]);
    }

    /// <summary>
    /// The session key that signed the player in serves again as the password of each channel.
    /// </summary>
    static ChatProtoObj Channel(int id, int key) => new() { IntMap = { [ChannelId] = id, [Password] = key } };

    static ClientWebSocket Connect(TestServer server)
    {
        // Without a proxy set to null the socket would use the machine's own proxy settings to
        // reach the test server.
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.ConnectAsync(new Uri(server.Server.RouterAddress.Replace("http:", "ws:") + "/chat"), CancellationToken.None).Wait();
        return socket;
    }

    static void Send(ClientWebSocket socket, string action, string code, ChatProtoObj payload) =>
        socket.SendAsync(
            new ChatProtoCmd { Extension = code, Action = action, ProtoMap = { [Data0] = payload } }.ToByteArray(),
            WebSocketMessageType.Binary, true, CancellationToken.None).Wait();

    /// <summary>The next frame, or null once the service has closed the socket.</summary>
    static ChatProtoCmd? Receive(ClientWebSocket socket)
    {
        // One read is made, so a frame must fit in these 8192 bytes. If nothing arrives for ten
        // seconds the token cancels the read and Result throws, so a missing answer fails the test
        // instead of hanging it.
        var buffer = new byte[8192];
        var part = socket.ReceiveAsync(buffer, new CancellationTokenSource(TimeSpan.FromSeconds(10)).Token).Result;
        return part.MessageType == WebSocketMessageType.Close ? null : ChatProtoCmd.Parser.ParseFrom(buffer, 0, part.Count);
    }
}
