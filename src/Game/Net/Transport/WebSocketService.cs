/*
 * Runs the connection on background tasks and turns what happens there into queued actions, so the
 * callbacks run on whichever thread calls ReportNext. Connect starts Run, which opens the socket,
 * receives until it closes or fails, then disposes it and queues the final report. Send works
 * beside that loop, chaining each message onto the one before. An instance serves a single
 * connection, since its socket cannot be reopened; WebSocketLayer makes a new one to reconnect.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Engine.Services;

namespace Game.Net.Transport;

/// <summary>One WebSocket connection. What happens on it is queued, and reported by <see cref="ReportNext"/>.</summary>
sealed class WebSocketService
{
    const int SizeLimit = 100 * 1024;

    readonly ClientWebSocket socket = new();
    readonly ConcurrentQueue<Action> news = new();
    /// <summary>
    /// The tail of the chain of sends. ClientWebSocket allows one outstanding send at a time, so
    /// each new send awaits this task first, which also keeps messages in order.
    /// </summary>
    Task sending = Task.CompletedTask;

    public required Action OnOpen { get; init; }

    /// <summary>Given each text message; binary ones are ignored.</summary>
    public required Action<string> OnMessage { get; init; }

    public required Action OnClose { get; init; }

    /// <summary>The socket never opened.</summary>
    public required Action OnRefused { get; init; }

    public bool IsOpen => socket.State == WebSocketState.Open;

    /// <summary>
    /// The limit itself is excluded: 102,399 bytes pass and 102,400 do not.
    /// </summary>
    public static bool IsWithinSizeLimit(byte[] message) => message.Length < SizeLimit;

    public void Connect(string url)
    {
        if (string.IsNullOrEmpty(url))
            Log.Warning("WebSocketService connect error url isNullOrEmpty");
        else
            _ = Task.Run(() => Run(new Uri(url)));
    }

    /// <returns>False when the socket is not open.</returns>
    public bool Send(byte[] message)
    {
        if (!IsOpen)
            return false;
        // True therefore means that the message was accepted for sending; a later failure shows up
        // only as a queued warning.
        sending = SendAfter(sending, message);
        return true;
    }

    /// <summary>
    /// Aborting makes a pending receive fail, which takes Run to its end, where the socket is
    /// disposed and the closure queued.
    /// </summary>
    public void Close() => socket.Abort();

    public void ReportNext()
    {
        // One report per call: five waiting messages need five calls, and queued warnings take a
        // turn too.
        if (news.TryDequeue(out var report))
            report();
    }

    async Task Run(Uri server)
    {
        // Until the connection succeeds, any link failure ends in OnRefused; afterwards the same
        // path ends in OnClose.
        var onEnd = OnRefused;
        try
        {
            await socket.ConnectAsync(server, Http.Sockets, CancellationToken.None);
            onEnd = OnClose;
            Queue("WebSocketService::OnOpen", OnOpen);
            await Receive();
        }
        catch (Exception error) when (IsLinkFailure(error))
        {
            Warn(error);
        }
        socket.Dispose();
        Queue("WebSocketService::OnClose", onEnd);
    }

    async Task Receive()
    {
        var chunk = new byte[4096];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(chunk.AsMemory(), CancellationToken.None) is { MessageType: not WebSocketMessageType.Close } part)
        {
            if (part.MessageType != WebSocketMessageType.Text)
                continue;
            message.Write(chunk, 0, part.Count);
            // A text longer than the 4,096-byte chunk comes in several parts. Decoding waits for
            // the last, so a UTF-8 character split between two parts stays whole.
            if (!part.EndOfMessage)
                continue;
            var text = Encoding.UTF8.GetString(message.ToArray());
            news.Enqueue(() => OnMessage(text));
            message.SetLength(0);
        }
    }

    async Task SendAfter(Task previous, byte[] message)
    {
        await previous.ConfigureAwait(false);
        // Catching the link failure here keeps this task from faulting, which would make the next
        // send throw while awaiting it.
        try
        {
            await socket.SendAsync(message, WebSocketMessageType.Binary, true, CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception error) when (IsLinkFailure(error))
        {
            Warn(error);
        }
    }

    void Queue(string logLine, Action report) => news.Enqueue(() =>
    {
        Log.Info(logLine);
        report();
    });

    void Warn(Exception error) => news.Enqueue(() => Log.Warning($"Web socket error:{error.Message}"));

    static bool IsLinkFailure(Exception error) =>
        error is WebSocketException or OperationCanceledException or ObjectDisposedException;
}
