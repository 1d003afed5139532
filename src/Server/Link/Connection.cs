using System.Diagnostics;
using System.Net.Sockets;

namespace Server.Link;

/// <summary>
/// One client's socket. Its commands are read and handled in order; while it waits for the next, it holds no thread, so
/// that hundreds of quiet players leave the collector few stacks to walk. What it is sent waits in a queue of its own,
/// and is written outside the world's lock: the answers to its own commands by whoever handled them once a command is
/// done, anything else by a task. So a peer that stops reading holds up nobody but itself.
/// </summary>
sealed class Connection
{
    /// <summary>How many lines a peer's doings may add to the log in a period; the rest are only counted.</summary>
    public const int LinesPerPeriod = 20;

    static readonly TimeSpan LogPeriod = TimeSpan.FromSeconds(30);

    /// <summary>
    /// What the system holds for the peer, beyond the queue. Left to itself it grows to megabytes, and the server would
    /// answer thousands of commands of a peer that reads none of them before it noticed.
    /// </summary>
    const int SendBufferBytes = 64 << 10;

    /// <summary>Far more than the largest login package; a peer this far behind is not reading.</summary>
    public const int MaxQueuedBytes = 4 << 20;

    readonly Realm realm;
    readonly Socket socket;
    readonly SemaphoreSlim writing = new(1, 1);

    // What waits to be written, oldest first, under its own lock; a writer takes all of it at once. A list of objects,
    // which the rest of the program shares, where a queue of byte arrays of its own brought a dozen types.
    Items<byte[]> outgoing = new();
    readonly Lock queueing = new();
    readonly Lock counting = new();
    readonly long opened = Stopwatch.GetTimestamp();
    long lastHeard = Stopwatch.GetTimestamp();
    long queuedBytes;
    long messagesSent;
    long logPeriodStarted = Stopwatch.GetTimestamp();
    int linesLogged;
    int linesLeftOut;
    volatile bool closing;

    /// <summary>The thread that handles one of the peer's commands at the moment, if any.</summary>
    volatile int handling;

    public Connection(Realm realm, Socket socket)
    {
        this.realm = realm;
        this.socket = socket;
    }

    public int? PlayerId { get; set; }

    /// <summary>The task that serves the connection until it is closed, set as it is admitted.</summary>
    public Task Serving { get; set; } = Task.CompletedTask;

    /// <summary>Set once the player has logged in elsewhere: whatever still comes is ignored.</summary>
    public bool IsReplaced { get; set; }

    /// <summary>Set by a visit to another town, and by a reconnect. It stays set: the client goes home without telling.</summary>
    public bool MayBeVisiting { get; set; }

    /// <summary>Set once the peer has shown a session that the login service handed out.</summary>
    public bool HasShownSession { get; set; }

    /// <summary>How long the connection has been open.</summary>
    public TimeSpan Age => Stopwatch.GetElapsedTime(opened);

    /// <summary>How many messages it has been sent since it opened, those that wait in its queue included.</summary>
    public long MessagesSent => Interlocked.Read(ref messagesSent);

    /// <summary>How long the peer has sent nothing.</summary>
    public TimeSpan Silence => Stopwatch.GetElapsedTime(Interlocked.Read(ref lastHeard));

    /// <summary>Whether a line about what the peer did may go to the log. A peer that repeats itself is only counted.</summary>
    public bool MayLog()
    {
        lock (counting)
        {
            if (Stopwatch.GetElapsedTime(logPeriodStarted) > LogPeriod)
                (logPeriodStarted, linesLogged) = (Stopwatch.GetTimestamp(), 0);
            if (linesLogged < LinesPerPeriod)
            {
                linesLogged++;
                return true;
            }

            linesLeftOut++;
            return false;
        }
    }

    /// <summary>Queues the messages and returns at once. A peer whose queue is full is dropped.</summary>
    public void Send(params IEnumerable<ProtoCmd> messages)
    {
        if (closing)
            return;

        var sent = new Items<byte[]>();
        foreach (var message in messages)
            sent.Add(Frame.Write(message));
        var frames = sent.Count == 1 ? sent[0] : Concatenated(sent);
        Interlocked.Add(ref messagesSent, sent.Count);
        if (Interlocked.Add(ref queuedBytes, frames.Length) > MaxQueuedBytes)
        {
            realm.Log.LogWarning("Dropped a connection that does not read what it is sent.");
            Close();
            return;
        }

        lock (queueing)
            outgoing.Add(frames);
        if (Environment.CurrentManagedThreadId != handling)
            _ = WriteQueuedAsync();
    }

    static byte[] Concatenated(Items<byte[]> frames)
    {
        var length = 0;
        foreach (var frame in frames)
            length += frame.Length;
        var whole = new byte[length];
        var at = 0;
        foreach (var frame in frames)
        {
            frame.CopyTo(whole, at);
            at += frame.Length;
        }

        return whole;
    }

    /// <summary>Ends <see cref="Serve"/>. Whatever is still queued is dropped.</summary>
    public void Close()
    {
        closing = true;
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            realm.Log.LogDebug("The connection was closed already: {Reason}", error.Message);
        }
    }

    /// <summary>
    /// Reads the peer's commands and handles them, until the connection ends; then tells whoever admitted it. The
    /// reading is one method with its handling of faults, and the admitter is told rather than awaiting this: each
    /// method that waits for the peer is a state machine of its own, with the code of its instances.
    /// </summary>
    public async Task Serve(Action ended)
    {
        try
        {
            socket.NoDelay = true;
            socket.SendBufferSize = SendBufferBytes;
            socket.SendTimeout = (int)realm.Options.SendTimeout.TotalMilliseconds;
            var splitter = new RequestSplitter();
            var buffer = new byte[8192];
            // Once it is closed, nothing more of what the peer sent is done, though much of it may still be buffered.
            while (!closing && await socket.ReceiveAsync(buffer, SocketFlags.None) is var received and > 0)
            {
                Interlocked.Exchange(ref lastHeard, Stopwatch.GetTimestamp());
                splitter.Add(buffer.AsSpan(0, received));
                HandleAll(splitter);
            }
        }
        catch (InvalidDataException error)
        {
            realm.Log.LogWarning("Dropped a connection that sent no envelopes: {Reason}", error.Message);
        }
        catch (SocketException error) when (error.SocketErrorCode is SocketError.TimedOut or SocketError.WouldBlock)
        {
            realm.Log.LogWarning("Dropped a connection that does not read what it is sent.");
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            realm.Log.LogDebug("A connection was lost: {Reason}", error.Message);
        }
        finally
        {
            if (linesLeftOut > 0)
                realm.Log.LogWarning("A connection that has closed repeated itself: {Count} of its lines were left out.", linesLeftOut);
            realm.Sessions.Leave(this);
            closing = true;
            socket.Dispose();
            ended();
        }
    }

    /// <summary>Handles what has come in, one command after another, each answered before the next.</summary>
    void HandleAll(RequestSplitter splitter)
    {
        handling = Environment.CurrentManagedThreadId;
        try
        {
            while (!closing && splitter.Next() is { } request)
            {
                if (!IsReplaced)
                    Dispatcher.Handle(realm, this, request);
                WriteQueued();
            }
        }
        finally
        {
            handling = 0;
        }
    }

    /// <summary>Writes what is queued, on the reading thread: a peer that does not read holds up only itself.</summary>
    void WriteQueued()
    {
        writing.Wait();
        try
        {
            while (Queued() is { } queued)
            {
                foreach (var frames in queued)
                {
                    socket.Send(frames);
                    Interlocked.Add(ref queuedBytes, -frames.Length);
                }
            }
        }
        finally
        {
            writing.Release();
        }
    }

    /// <summary>Takes all that waits to be written, in its order, or nothing when nothing waits.</summary>
    Items<byte[]>? Queued()
    {
        lock (queueing)
        {
            if (outgoing.Count == 0)
                return null;
            var queued = outgoing;
            outgoing = new();
            return queued;
        }
    }

    async Task WriteQueuedAsync()
    {
        await writing.WaitAsync();
        try
        {
            while (Queued() is { } queued)
            {
                foreach (var frames in queued)
                {
                    // As long as the answers to the peer's own commands may wait, and no longer: meanwhile they wait too.
                    using var patience = new CancellationTokenSource(realm.Options.SendTimeout);
                    for (var sent = 0; sent < frames.Length;)
                        sent += await socket.SendAsync(frames.AsMemory(sent), SocketFlags.None, patience.Token);
                    Interlocked.Add(ref queuedBytes, -frames.Length);
                }
            }
        }
        catch (OperationCanceledException)
        {
            realm.Log.LogWarning("Dropped a connection that does not read what it is sent.");
            Close();
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            realm.Log.LogDebug("A message could not be sent: {Reason}", error.Message);
            Close();
        }
        finally
        {
            writing.Release();
        }
    }
}
