using System.Net.WebSockets;
using Google.Protobuf;
using Server.Accounts;
using static Common.Wire.ChatCodes;

namespace Server.Social.Chat;

/// <summary>
/// The chat service: one WebSocket a client, each binary frame one <see cref="ChatProtoCmd"/>. A client signs in with the
/// key that its game login gave it, and then joins the world channel and its own guild's channel, whose messages are
/// stored so that a client that joins later reads them back. The neighbours have their say too (<see cref="Chatter"/>).
/// </summary>
sealed class ChatRoom : IDisposable
{
    public const int HistoryLength = 19;
    const int MaxFrameBytes = 8 * 1024;
    const int MaxTextLength = 200;
    const int StoredLength = 50;

    static readonly TimeSpan SessionWait = TimeSpan.FromSeconds(5);
    static readonly TimeSpan SessionPoll = TimeSpan.FromMilliseconds(100);

    readonly Realm realm;
    readonly Items<ChatClient> clients = new();
    readonly Chatter chatter;

    public ChatRoom(Realm realm)
    {
        this.realm = realm;
        chatter = new Chatter(realm, this);
    }

    public void Dispose() => chatter.Dispose();

    public async Task Serve(HttpContext http)
    {
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        var client = new ChatClient(socket);
        lock (clients)
            clients.Add(client);
        try
        {
            while (await client.Receive(MaxFrameBytes) is { } frame)
            {
                if (Read(frame) is { } command)
                    await Handle(client, command);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            realm.Log.LogInformation("A chat client went: {Reason}", error.Message);
        }
        finally
        {
            lock (clients)
                clients.Remove(client);
        }
    }

    /// <summary>Stores a message and hands it to everyone in the channel, its sender too.</summary>
    public async Task Post(string code, int channelId, ChatProtoObj message)
    {
        var index = 0;
        realm.Run(world =>
        {
            var stored = world.Shared(Record(code, channelId));
            var row = stored.Add(new Row { [Command] = message.IntMap[Command] });
            foreach (var (key, value) in message.StrMap)
                row.Texts[key] = value;
            var byKey = ByKey(stored);
            for (var i = 0; i < byKey.Count - StoredLength; i++)
                stored.Remove(byKey[i]);
            index = row.Key;
        });
        message.IntMap[MessageIndex] = index;

        var envelope = Envelope(code, Message, message);
        foreach (var listener in Listeners(code, channelId))
        {
            try
            {
                await listener.Send(envelope);
            }
            catch (WebSocketException error)
            {
                // One listener that has gone must not keep the message from the others; its own loop ends it.
                realm.Log.LogInformation("A chat message missed a client that went: {Reason}", error.Message);
            }
        }
    }

    public Items<ChatClient> Listeners(string code, int channelId)
    {
        var listening = new Items<ChatClient>();
        lock (clients)
        {
            foreach (var client in clients)
            {
                if (client.ChannelOf(code) == channelId)
                    listening.Add(client);
            }
        }

        return listening;
    }

    static ChatProtoCmd Envelope(string code, string action, ChatProtoObj payload) =>
        new() { Extension = code, Action = action, ProtoMap = { [Data0] = payload } };

    static string Record(string code, int channelId) => $"_chat_{code}_{channelId}";

    ChatProtoCmd? Read(byte[] frame)
    {
        try
        {
            return ChatProtoCmd.Parser.ParseFrom(frame);
        }
        catch (InvalidProtocolBufferException)
        {
            realm.Log.LogInformation("A chat frame was no envelope.");
            return null;
        }
    }

    /// <summary>
    /// Does what a command asks, and gives the sending that ends it. The neighbours' lines are arranged before it, as
    /// they are said seconds later: the handling is then no state machine of its own, and the room's loop awaits the
    /// sending.
    /// </summary>
    Task Handle(ChatClient client, ChatProtoCmd command)
    {
        var payload = command.ProtoMap.GetValueOrDefault(Data0) ?? new ChatProtoObj();
        if (command.Action == Login)
            return SignIn(client, command.Extension, payload);
        if (client.PlayerId is not { } playerId)
            return Task.CompletedTask;

        var code = command.Extension;
        switch (command.Action)
        {
            case Join when CanJoin(playerId, code, payload):
                client.Enter(code, payload.IntMap[ChannelId]);
                chatter.Greet(code, payload.IntMap[ChannelId]);
                return client.Send(Envelope(code, Join, Identity(client, payload.IntMap[ChannelId])));
            case History when client.ChannelOf(code) is { } channelId:
                return client.Send(Envelope(code, History, Earlier(code, channelId)));
            case Message when client.ChannelOf(code) is { } channelId && Said(client, payload) is { } message:
                chatter.Answer(code, channelId, client);
                return Post(code, channelId, message);
            case Exit when client.ChannelOf(code) is { } channelId:
                client.Leave(code);
                return client.Send(Envelope(code, Exit, Identity(client, channelId)));
            default:
                return Task.CompletedTask;
        }
    }

    async Task SignIn(ChatClient client, string code, ChatProtoObj payload)
    {
        var (username, session) = (payload.StrMap.GetValueOrDefault(ClientId, ""), payload.StrMap.GetValueOrDefault(Session, ""));
        var key = int.TryParse(session, out var given) ? given : 0;
        var signedIn = Identify(username, key);

        // A client whose link to the game came back signs in here while its game login is still on its way.
        for (var waited = TimeSpan.Zero; signedIn is { Id: 0, Fits: true } && waited < SessionWait; waited += SessionPoll)
        {
            await Task.Delay(SessionPoll);
            signedIn = Identify(username, key);
        }
        if (signedIn.Id == 0)
        {
            realm.Log.LogInformation("A chat client could not sign in.");
            await client.Close();
            return;
        }

        client.SignIn(signedIn.Id, username, signedIn.Nickname, signedIn.Avatar, key);
        await client.Send(Envelope(code, Login, new ChatProtoObj { StrMap = { [ClientId] = username } }));
    }

    /// <summary>Who shows the key, if that player is in the game now, and whether the key is the player's at all.</summary>
    /// <remarks>
    /// The answers of the chat's transactions are carried out by hand: each kind of answer that a transaction returned
    /// brought a closure and a delegate of its own.
    /// </remarks>
    SignedIn Identify(string username, int key)
    {
        SignedIn? signedIn = null;
        realm.Run(world =>
        {
            var player = Account.Find(world, username) is { } account ? world.FindPlayer(account.Id) : null;
            if (player is null || !ChatKeys.Fits(player, key))
                signedIn = SignedIn.Nobody;
            else
                signedIn = ChatKeys.Opens(player, key) ? new SignedIn(player.Id, player.Nickname, player.Profile["at"], true) : SignedIn.NotYet;
        });
        return signedIn!;
    }

    /// <summary>The world is open to all who have signed in; a guild's channel only to its members.</summary>
    /// <remarks>The answer is carried out of the transaction by hand: one that returned a flag brought code of its own.</remarks>
    bool CanJoin(int playerId, string code, ChatProtoObj payload)
    {
        var (channelId, password) = (payload.IntMap.GetValueOrDefault(ChannelId), payload.IntMap.GetValueOrDefault(Password));
        var guild = code == GuildChannel;
        if (guild ? channelId <= 0 : code != WorldChannel || channelId != WorldChannelId)
            return false;

        var opens = false;
        realm.Run(world =>
        {
            var player = world.Player(playerId);
            opens = ChatKeys.Opens(player, password) && (!guild || player.Profile["guid"] == channelId);
        });
        return opens;
    }

    /// <summary>A message as the channel shows it. Who sent it is the server's word, not the client's.</summary>
    static ChatProtoObj? Said(ChatClient client, ChatProtoObj payload)
    {
        var text = payload.StrMap.GetValueOrDefault(Text, "").Trim();
        var kind = payload.IntMap.GetValueOrDefault(Command);
        var valid = kind switch
        {
            TextMessage => text.Length is > 0 and <= MaxTextLength,
            EmojiMessage => int.TryParse(text, out var emoji) && emoji is >= 1 and <= EmojiCount,
            _ => false,
        };
        return valid ? From(client.Username, client.Nickname, client.Avatar, client.PlayerId!.Value, text, kind) : null;
    }

    public static ChatProtoObj From(string clientId, string nickname, int avatar, int playerId, string text, int kind) => new()
    {
        StrMap = { [ClientId] = clientId, [Nickname] = nickname, [Text] = text, [Fields] = $"{avatar}_{playerId}" },
        IntMap = { [Command] = kind },
    };

    ChatProtoObj Earlier(string code, int channelId)
    {
        var earlier = new ChatProtoObj();
        realm.Run(world =>
        {
            var byKey = ByKey(world.Shared(Record(code, channelId)));
            foreach (var row in byKey[Math.Max(0, byKey.Count - HistoryLength)..])
            {
                var message = new ChatProtoObj { IntMap = { [MessageIndex] = row.Key, [Command] = row[Command] } };
                foreach (var (key, value) in row.Texts)
                    message.StrMap[key] = value;
                earlier.ProtoArray.Add(message);
            }
        });
        return earlier;
    }

    /// <summary>The channel's stored messages, oldest first.</summary>
    static List<Row> ByKey(RowSet stored)
    {
        var rows = new List<Row>(stored);
        rows.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        return rows;
    }

    static ChatProtoObj Identity(ChatClient client, int channelId) =>
        new() { StrMap = { [ClientId] = client.Username }, IntMap = { [ChannelId] = channelId } };

    /// <summary>The player whom a chat client's key shows, with an id of 0 for none; one that fits may be on its way.</summary>
    sealed class SignedIn(int id, string nickname, int avatar, bool fits)
    {
        public static readonly SignedIn Nobody = new(0, "", 0, false);

        /// <summary>The key is the player's, but the player is not in the game yet.</summary>
        public static readonly SignedIn NotYet = new(0, "", 0, true);

        public int Id { get; } = id;

        public string Nickname { get; } = nickname;

        public int Avatar { get; } = avatar;

        public bool Fits { get; } = fits;
    }
}
