/*
 * Connect and Reconnect open a socket and start its receiving thread, which queues actions in
 * handOver. Each DoUpdate runs one of them, then writes the outbox while the link is up and the
 * network answers, then looks for silence. Send only puts a message into the outbox, where a
 * connectivity check clears or holds it. Every loss of the link passes through DropSocket, which
 * resets what belongs to one socket. Stop is final: a later Connect opens nothing.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Game.Net.Transport;

/// <summary>
/// The TCP link to the game server. A thread per connection reads frames and hands them over; everything else,
/// including every event, happens on the main thread in <see cref="DoUpdate"/>.
/// </summary>
public sealed class SocketClientLayer : ITcpClient
{
    enum EConnectState
    {
        Waiting,
        Connecting,
        Connected,
    }

    /// <summary>With so many frames waiting, the rest stay in the socket, which slows the sender down.</summary>
    const int MostWaitingFrames = 64;

    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan ThreadExitTimeout = TimeSpan.FromMilliseconds(1500);

    readonly LinkSettings settings;
    readonly Component routineHost;
    readonly ConnectivityProbe probe;
    readonly ConcurrentQueue<Action> handOver = new();
    readonly Outbox outbox = new();
    readonly ReplyWait replyWait = new();

    string address = "";
    int port;
    Socket? socket;
    Thread? receivingThread;
    EConnectState state;
    /// <summary>
    /// Seconds since the first write that no frame has followed; null while nothing is awaited.
    /// </summary>
    float? silentFor;
    /// <summary>
    /// Only sets the pace of WatchConnectivity. The receiving thread ends when its socket is
    /// disposed, not through this flag.
    /// </summary>
    bool running;
    bool stopped;

    public SocketClientLayer(LinkSettings settings, Component routineHost)
    {
        this.settings = settings;
        this.routineHost = routineHost;
        probe = new ConnectivityProbe(settings);
        if (settings.enableHealthCheck)
            routineHost.StartRoutine(WatchConnectivity());
    }

    public event Action<byte[]>? onReceive;
    public event Action? onDisconnected;
    public event Action? onConnected;
    public event Action? onError;
    public event Action? onDataError;
    public event Action<bool>? onWaitingForConnection;

    public void Connect(string address, int port)
    {
        Log.Info($"Connect:: Address:{address},  Port:{port}");
        Reconnect(address, port);
    }

    public void Reconnect() => Reconnect(address, port);

    public void Reconnect(string address, int port)
    {
        this.address = address;
        this.port = port;
        DropSocket();
        if (!stopped)
            Open();
    }

    public void Disconnect()
    {
        DropSocket();
        onDisconnected?.Invoke();
    }

    public bool IsConnected() => state == EConnectState.Connected;

    public bool Send(byte[] message)
    {
        // True means queued, not written: a later DropSocket still discards the message.
        if (!IsConnected())
            return false;
        var letter = outbox.Add(message);
        if (settings.enableOfflineBuffer)
        {
            Log.Info("SocketClientLayer::CheckInternet");
            routineHost.StartRoutine(probe.CheckWithRetries(online => OnChecked(letter, online)));
        }
        else
        {
            letter.State = Outbox.EState.Cleared;
        }
        return true;
    }

    public void DoUpdate()
    {
        // One action per update, so frames are handled one at a time. It runs first because it may
        // drop the socket, which the next check must see.
        if (handOver.TryDequeue(out var action))
            action();
        if (IsConnected() && probe.NetworkAvailable)
            Flush();
        WatchForSilence();
    }

    public void Stop()
    {
        running = false;
        stopped = true;
        Log.Info("SocketClientLayer::Stop");
    }

    public void Close()
    {
        running = false;
        DropSocket();
        // DropSocket comes first, since disposing the socket breaks off a blocked read; otherwise
        // this would wait out the whole timeout. The queue is cleared last, when the thread should
        // no longer add to it.
        receivingThread?.Join(ThreadExitTimeout);
        receivingThread = null;
        handOver.Clear();
        Log.Info("Socket closed safely.");
    }

    void Open()
    {
        state = EConnectState.Connecting;
        var link = socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, settings.protocolType) { NoDelay = true };
        try
        {
            // The main thread waits here, so the wait must be shorter than the system's minutes.
            link.SendTimeout = (int)ConnectTimeout.TotalMilliseconds;
            link.Connect(IPAddress.Parse(address), port);
            // Zero means no limit, so the connect timeout does not carry over to later sends.
            link.SendTimeout = 0;
        }
        catch (Exception error) when (error is SocketException or FormatException or ArgumentException or NotSupportedException)
        {
            // Parse accepts only a literal IP address, so a host name also ends here, as a failed
            // attempt.
            Log.Error(error.Message);
            DropSocket();
            // Queued and not raised here, so that the caller hears of the failure in a later
            // update, after Connect has returned.
            handOver.Enqueue(() => onError?.Invoke());
            return;
        }

        state = EConnectState.Connected;
        running = true;
        // Queued before the thread starts, so that onConnected precedes every frame of this
        // connection.
        handOver.Enqueue(() => onConnected?.Invoke());
        var reader = new FrameReader(new NetworkStream(link), settings);
        receivingThread = new Thread(() => Receive(link, reader)) { IsBackground = true, Name = "Game server link" };
        receivingThread.Start();
    }

    void Receive(Socket link, FrameReader reader)
    {
        try
        {
            while (true)
            {
                var body = reader.Read();
                handOver.Enqueue(() => OnFrame(body));
                // Called after the frame is queued, so that the link does not count as idle while
                // the frame is still on its way.
                replyWait.End();
                // The test of Connected lets the thread leave this loop once the socket is
                // dropped, even if nobody empties the queue.
                while (handOver.Count >= MostWaitingFrames && link.Connected)
                    Thread.Sleep(1);
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ObjectDisposedException)
        {
            handOver.Enqueue(() => OnReadFailed(link, error));
            replyWait.End();
        }
    }

    void OnFrame(byte[] body)
    {
        silentFor = null;
        onReceive?.Invoke(body);
    }

    /// <summary>A link can die without closing. A long frame counts as a short one, since it gave the server no chance.</summary>
    void WatchForSilence()
    {
        // Adding to null gives null, so the clock stands still until Flush starts it. A frame of
        // 10 s adds only 1.
        silentFor += Math.Min(Time.UnscaledDelta, 1);
        // The socket cannot be null here: only Flush starts the clock, and DropSocket clears both.
        if (silentFor > settings.silenceSeconds)
            OnReadFailed(socket!, new TimeoutException($"The server has been silent for {settings.silenceSeconds} s."));
    }

    void OnReadFailed(Socket link, Exception error)
    {
        // Reads also fail on a socket that this side has closed or replaced, and that is no news.
        if (link != socket)
            return;
        Log.Warning($"Socket receive failed: {error.Message}");
        DropSocket();
        onDataError?.Invoke();
    }

    void OnChecked(Outbox.Letter letter, bool online)
    {
        // The probe reports every try, but only the first counts here. If try 1 fails and try 2
        // succeeds, the letter is already held, and the next Flush releases it. Letters dropped
        // during their check are also left alone.
        if (letter.State != Outbox.EState.Checking)
            return;
        letter.State = online ? Outbox.EState.Cleared : Outbox.EState.Held;
        if (online)
            return;
        Log.Info("SocketClientLayer::The message waits for the network.");
        onWaitingForConnection?.Invoke(true);
    }

    void Flush()
    {
        // Flush runs only while the probe finds the network available, so whatever was held may go
        // now.
        if (outbox.ReleaseHeld())
        {
            onWaitingForConnection?.Invoke(false);
            Log.Info("SocketClientLayer::The network is back; sending the held messages.");
        }
        try
        {
            while (outbox.TryTake(out var message))
            {
                // Begun before the write, since the reply may reach the other thread before Send
                // returns, and its End would then come too early.
                replyWait.Begin();
                // Later writes do not restart the clock: with a limit of 45 s, writes at 0 s and
                // 40 s without any frame lose the link after 45 s, not 85 s.
                silentFor ??= 0;
                socket!.Send(message);
            }
        }
        catch (SocketException error)
        {
            Log.Error($"Socket send failed: {error.Message}");
            Log.Warning("Connection lost, attempting reconnect...");
            // Clears the outbox, so neither the failed message nor those behind it are sent again
            // on the new socket.
            Disconnect();
            Reconnect();
        }
    }

    /// <summary>Unsent messages go with the socket: on a new one they would arrive ahead of the login.</summary>
    void DropSocket()
    {
        state = EConnectState.Waiting;
        silentFor = null;
        outbox.Clear();
        replyWait.End();
        try
        {
            if (socket is { Connected: true })
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException error)
        {
            Log.Warning($"Error closing socket: {error.Message}");
        }
        socket?.Dispose();
        // With the field cleared, a read failure still to come from the old socket no longer
        // matches in OnReadFailed and is ignored.
        socket = null;
    }

    IEnumerator<Wait> WatchConnectivity()
    {
        var interval = Wait.Seconds(settings.pingInterval);
        while (!stopped)
        {
            // Until the first connection this adds a second pause per round: at an interval of 5
            // s, checks come about 10 s apart, and later about 5 s.
            if (!running)
                yield return interval;
            yield return Wait.For(probe.CheckOnce());
            onWaitingForConnection?.Invoke(!probe.NetworkAvailable);
            yield return interval;
        }
    }
}
