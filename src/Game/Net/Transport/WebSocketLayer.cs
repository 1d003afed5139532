using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Game.Net.Transport;

/// <summary>A test transport to a WebSocket server on this machine: binary messages out, text messages in.</summary>
public sealed class WebSocketLayer(Uri server) : ITcpClient
{
    public static readonly Uri LocalServer = new("ws://127.0.0.1:18484");

    readonly ConcurrentQueue<Action> handOver = new();
    ClientWebSocket? socket;
    Task sending = Task.CompletedTask;

    public event Action<byte[]>? onReceive;
    public event Action? onDisconnected;
    public event Action? onConnected;
    public event Action? onError;

    // This transport reports every closure as a disconnection and makes no connectivity checks.
    event Action? ITcpClient.onDataError { add { } remove { } }
    event Action<bool>? ITcpClient.onWaitingForConnection { add { } remove { } }

    public void Connect(string address, int port) => Reconnect();

    public void Reconnect()
    {
        socket?.Dispose();
        var link = socket = new ClientWebSocket { Options = { Proxy = null } };
        _ = Task.Run(() => Run(link));
    }

    public bool IsConnected() => socket?.State == WebSocketState.Open;

    public bool Send(byte[] message)
    {
        if (!IsConnected())
            return false;
        sending = SendAfter(sending, socket!, message);
        return true;
    }

    public void DoUpdate()
    {
        if (handOver.TryDequeue(out var action))
            action();
    }

    public void Disconnect() => socket?.Abort();
    public void Close() => Disconnect();
    public void Stop() => Disconnect();

    async Task Run(ClientWebSocket link)
    {
        var opened = false;
        try
        {
            await link.ConnectAsync(server, CancellationToken.None);
            opened = true;
            Report(link, "WebSocketService::OnOpen", () => onConnected?.Invoke());
            await Receive(link);
        }
        catch (Exception error) when (IsLinkFailure(error))
        {
            Warn(error);
        }
        Report(link, "WebSocketService::OnClose", () => (opened ? onDisconnected : onError)?.Invoke());
    }

    async Task Receive(ClientWebSocket link)
    {
        var chunk = new byte[4096];
        using var message = new MemoryStream();
        while (await link.ReceiveAsync(chunk, CancellationToken.None) is { CloseStatus: null } part)
        {
            if (part.MessageType != WebSocketMessageType.Text)
                continue;
            message.Write(chunk, 0, part.Count);
            if (!part.EndOfMessage)
                continue;
            var body = Encoding.ASCII.GetBytes(Encoding.UTF8.GetString(message.ToArray()));
            handOver.Enqueue(() => onReceive?.Invoke(body));
            message.SetLength(0);
        }
    }

    async Task SendAfter(Task previous, ClientWebSocket link, byte[] message)
    {
        await previous.ConfigureAwait(false);
        try
        {
            await link.SendAsync(message, WebSocketMessageType.Binary, true, CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception error) when (IsLinkFailure(error))
        {
            Warn(error);
        }
    }

    void Report(ClientWebSocket link, string line, Action raise) => handOver.Enqueue(() =>
    {
        if (link != socket)
            return;
        Log.Info(line);
        raise();
    });

    void Warn(Exception error) => handOver.Enqueue(() => Log.Warning($"Web socket error:{error.Message}"));

    static bool IsLinkFailure(Exception error) =>
        error is WebSocketException or OperationCanceledException or ObjectDisposedException;
}
