/*
 * Wraps one WebSocket so that ChatRoom can read whole frames from it and send to it from several
 * tasks. ChatRoom runs the Receive loop, calls SignIn once a key is accepted, and uses the joined
 * channels to pick who hears a message. Until SignIn, PlayerId is null and ChatRoom ignores
 * commands other than a login.
 */
using System.Net.WebSockets;
using Google.Protobuf;

namespace Server.Social.Chat;

/// <summary>One client's chat socket, who is behind it once signed in, and the channels it has joined.</summary>
sealed class ChatClient(WebSocket socket)
{
    /// <summary>
    /// A WebSocket allows one send at a time, yet this client's own loop and other clients' posts
    /// may both send.
    /// </summary>
    readonly SemaphoreSlim sending = new(1, 1);
    /// <summary>
    /// Maps a channel code to the joined id, one per code. It is locked because other clients'
    /// posts read it while this client joins or leaves.
    /// </summary>
    readonly Dictionary<string, int> channels = [];

    public int? PlayerId { get; private set; }

    public string Username { get; private set; } = "";

    public string Nickname { get; private set; } = "";

    public int Avatar { get; private set; }

    public int Key { get; private set; }

    public void SignIn(int playerId, string username, string nickname, int avatar, int key) =>
        (PlayerId, Username, Nickname, Avatar, Key) = (playerId, username, nickname, avatar, key);

    public int? ChannelOf(string code)
    {
        lock (channels)
            return channels.TryGetValue(code, out var id) ? id : null;
    }

    public void Enter(string code, int channelId)
    {
        lock (channels)
            channels[code] = channelId;
    }

    public void Leave(string code)
    {
        lock (channels)
            channels.Remove(code);
    }

    /// <summary>The next binary frame, or null once the socket has closed. A frame that grows too long closes it.</summary>
    public async Task<byte[]?> Receive(int maxBytes)
    {
        var chunk = new byte[4096];
        using var frame = new MemoryStream();
        while (true)
        {
            var part = await socket.ReceiveAsync(chunk.AsMemory(), CancellationToken.None);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            frame.Write(chunk, 0, part.Count);
            // Tested after each part, so with a limit of 8192 the buffer holds at most 12288
            // bytes.
            if (frame.Length > maxBytes)
            {
                await Close();
                return null;
            }
            if (!part.EndOfMessage)
                continue;
            if (part.MessageType == WebSocketMessageType.Binary)
                return frame.ToArray();
            // A complete text message is dropped, and the emptied buffer serves the next one.
            frame.SetLength(0);
        }
    }

    /// <exception cref="WebSocketException">The socket has gone.</exception>
    public async Task Send(ChatProtoCmd command)
    {
        await sending.WaitAsync();
        try
        {
            if (socket.State == WebSocketState.Open)
                await socket.SendAsync(command.ToByteArray(), WebSocketMessageType.Binary, true, CancellationToken.None);
        }
        finally
        {
            // Released even when the send throws, or later senders would wait forever.
            sending.Release();
        }
    }

    public async Task Close()
    {
        if (socket.State == WebSocketState.Open)
            await socket.CloseAsync(WebSocketCloseStatus.PolicyViolation, "Not signed in", CancellationToken.None);
    }
}
