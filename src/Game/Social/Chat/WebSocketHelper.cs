/*
 * Runs one WebSocket at a time behind the transport's callbacks. Init makes the socket,
 * ConnectAsync starts Run, which connects, reads until the close and then reports the disconnect.
 * Sends queue up behind one another on the socket's Sending task. Reconnecting or destroying first
 * drops the current socket, and Report then holds back whatever that socket still has to say.
 */
using System.Net.WebSockets;
using Engine.Services;

namespace Game.Social.Chat;

/// <summary>
/// The chat over a WebSocket. The socket works on the pool; what happens on it is handed to the main thread, where its
/// callbacks run.
/// </summary>
public sealed class WebSocketHelper : ISocketHelper
{
    const int ChunkBytes = 4096;

    Socket? current;
    string address = "";

    public Action<byte[]>? OnReceiveByte { get; set; }
    public Action<string>? OnReceiveText { get; set; }
    public Action? OnConnected { get; set; }
    public Action? OnDisconnected { get; set; }

    /// <summary>
    /// False also before Init and while connecting, since only the Open state counts.
    /// </summary>
    public bool Connected => current?.Client.State == WebSocketState.Open;

    public void Init(string address)
    {
        if (string.IsNullOrEmpty(address))
        {
            Log.Warning("WebSocketService connect error url isNullOrEmpty");
            return;
        }
        // Reached only with a usable address; an empty one leaves the current socket and address
        // as they were.
        this.address = address;
        current = new Socket(new ClientWebSocket(), App.Current);
    }

    public void ConnectAsync()
    {
        if (current is { } socket)
            _ = Run(socket);
    }

    public void CloseAsync()
    {
        if (current is { Client.State: WebSocketState.Open } socket)
            _ = Close(socket);
    }

    public void SendAsync(byte[] bytes)
    {
        // Send reads the old Sending task before this assignment replaces it, which links each
        // send to the one before.
        if (current is { } socket)
            socket.Sending = Send(socket, bytes);
    }

    public void ReconnectAsync()
    {
        if (current is null)
            return;
        // A ClientWebSocket can connect only once, so a new connection needs a new one from Init,
        // at the kept address.
        Drop();
        Init(address);
        ConnectAsync();
    }

    public void Destroy() => Drop();

    /// <summary>Forgets the socket, closing it when it is open, so that its events reach nobody.</summary>
    void Drop()
    {
        if (current is not { } socket)
            return;
        // Set before the close starts, so that the disconnect it causes is not reported.
        socket.Forgotten = true;
        current = null;
        if (socket.Client.State == WebSocketState.Open)
            _ = Close(socket);
        else
            socket.Client.Abort();
    }

    async Task Run(Socket socket)
    {
        try
        {
            await socket.Client.ConnectAsync(new Uri(address), Http.Sockets, CancellationToken.None);
            Report(socket, () =>
            {
                Log.Info("WebSocket connected");
                OnConnected?.Invoke();
            });
            await Receive(socket);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            Report(socket, () => Log.Warning($"WebSocket failed:{error.Message}"));
        }

        // Reached after a clean close and after a caught failure alike, so a connect that fails
        // also raises OnDisconnected. Status and reason are null when no close frame came.
        var (status, reason) = (socket.Client.CloseStatus, socket.Client.CloseStatusDescription);
        Report(socket, () =>
        {
            Log.Info($"WebSocket closed StatusCode:{status} Reason:{reason}");
            OnDisconnected?.Invoke();
        });
    }

    async Task Receive(Socket socket)
    {
        var chunk = new byte[ChunkBytes];
        using var frame = new MemoryStream();
        // A message may span several reads: one of 10000 bytes needs at least three, as a chunk
        // holds 4096. The parts gather in frame until EndOfMessage.
        while (await socket.Client.ReceiveAsync(chunk.AsMemory(), CancellationToken.None) is { MessageType: not WebSocketMessageType.Close } part)
        {
            frame.Write(chunk, 0, part.Count);
            if (!part.EndOfMessage)
                continue;
            // ToArray copies, so the callback posted below keeps its bytes while frame is emptied
            // for the next message.
            var bytes = frame.ToArray();
            frame.SetLength(0);
            if (part.MessageType == WebSocketMessageType.Binary)
                Report(socket, () => OnReceiveByte?.Invoke(bytes));
            else
                Report(socket, () => OnReceiveText?.Invoke(System.Text.Encoding.UTF8.GetString(bytes)));
        }
    }

    static async Task Send(Socket socket, byte[] bytes)
    {
        // A ClientWebSocket allows one outstanding send at a time, and waiting here also keeps the
        // messages in order.
        await socket.Sending.ConfigureAwait(false);
        try
        {
            await socket.Client.SendAsync(bytes, WebSocketMessageType.Binary, true, CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException)
        {
            // The exceptions caught here do not fault this task, so the next send in the chain
            // still runs.
            socket.App.Post(() => Log.Warning($"WebSocket failed:{error.Message}"));
        }
    }

    static async Task Close(Socket socket)
    {
        try
        {
            await socket.Client.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException)
        {
            // Posted without Report, so a failed close is logged even for a forgotten socket.
            socket.App.Post(() => Log.Warning($"WebSocket failed:{error.Message}"));
        }
    }

    /// <summary>Runs on the main thread, unless the socket has been forgotten meanwhile.</summary>
    static void Report(Socket socket, Action report) => socket.App.Post(() =>
    {
        // Checked when the action runs, not when it is posted, so events already queued at the
        // time of Drop are held back too.
        if (!socket.Forgotten)
            report();
    });

    /// <summary>
    /// State of a single connection, kept apart so that a Run still ending for an old socket does
    /// not touch its successor.
    /// </summary>
    sealed class Socket(ClientWebSocket client, App app)
    {
        public ClientWebSocket Client { get; } = client;
        public App App { get; } = app;
        public Task Sending { get; set; } = Task.CompletedTask;
        public bool Forgotten { get; set; }
    }
}
