using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Server.Link;

/// <summary>The game's TCP port on loopback. It can stop and start again without losing the port.</summary>
sealed class GameSocket : IDisposable
{
    /// <summary>About as many players as the server serves quickly, with room for those who are reconnecting.</summary>
    public const int MaxConnections = 512;

    /// <summary>The soonest that the watchdog looks again after a look, which leaves a closing connection time to go.</summary>
    static TimeSpan LeastWatch => TimeSpan.FromSeconds(1);

    readonly Realm realm;
    readonly Lock gate = new();
    /// <summary>The open connections, by the number of their admission. Taken under the gate.</summary>
    readonly ByNumber<Connection> connections = new();
    int admitted;
    readonly Timer watchdog;
    long watchDue = long.MaxValue;
    bool disposed;
    Socket listener;
    Task? accepting;

    public GameSocket(Realm realm)
    {
        this.realm = realm;
        try
        {
            listener = Bind(realm.Options.GamePort);
        }
        catch (SocketException error)
        {
            throw new ServerStartException($"Port {realm.Options.GamePort} is in use or cannot be opened.", error);
        }
        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        watchdog = new Timer(_ => Watch());
    }

    public int Port { get; }

    public void Start()
    {
        if (accepting is not null)
            return;

        listener.Listen();
        accepting = Accept(listener);
    }

    public void Stop()
    {
        CloseAll();

        // Bound but not listening: clients are refused, and nobody else is handed the port.
        listener = Bind(Port);
    }

    public void Dispose()
    {
        lock (watchdog)
        {
            disposed = true;
            watchdog.Dispose();
        }
        CloseAll();
    }

    void CloseAll()
    {
        listener.Dispose();
        accepting?.Wait();
        accepting = null;
        foreach (var connection in Open())
        {
            connection.Close();
            connection.Serving.Wait();
        }
    }

    static Socket Bind(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        return socket;
    }

    /// <summary>
    /// Takes each peer as it comes. No thread waits for them: a game has its one connection, and a thread of its own
    /// for the accepting held its stack's pages for as long as the game ran.
    /// </summary>
    async Task Accept(Socket listening)
    {
        while (true)
        {
            try
            {
                Admit(await listening.AcceptAsync(CancellationToken.None));
            }
            catch (ObjectDisposedException)
            {
                return;
            }
            catch (SocketException error)
            {
                // Also how a waiting accept ends when the listener is closed; the next round then finds it disposed.
                realm.Log.LogDebug("No connection was accepted: {Reason}", error.Message);
            }
        }
    }

    void Admit(Socket socket)
    {
        if (Count() >= MaxConnections && !MakeRoom())
        {
            socket.Dispose();
            return;
        }

        // Listed before it is served, so that it cannot end before it is listed, and served under the gate, so that
        // whoever lists it next finds it served.
        var connection = new Connection(realm, socket);
        lock (gate)
        {
            var number = ++admitted;
            connections.Add(number, connection);
            connection.Serving = Task.Run(() => connection.Serve(() => Ended(number)));
        }
        WatchWithin(realm.Options.SignInTimeout);
    }

    int Count()
    {
        lock (gate)
            return connections.Count;
    }

    /// <summary>The connections open now, apart from the map, which admissions and ends change meanwhile.</summary>
    Connection[] Open()
    {
        lock (gate)
        {
            var open = new Connection[connections.Count];
            var i = 0;
            foreach (var connection in connections.All)
                open[i++] = connection;
            return open;
        }
    }

    /// <summary>
    /// Closes the connection that has waited longest without signing in, since a player signs in within a moment; false
    /// when every one has. Apart from the rest of the admission, whose every run would otherwise load what this asks.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    bool MakeRoom()
    {
        Connection? waiting = null;
        foreach (var open in Open())
        {
            if (!open.HasShownSession && (waiting is null || open.Age > waiting.Age))
                waiting = open;
        }

        if (waiting is null)
        {
            realm.Log.LogWarning("Turned a connection away: {Count} are open.", Count());
            return false;
        }

        realm.Log.LogInformation("Closed a connection that never signed in, to make room.");
        waiting.Close();
        return true;
    }

    /// <summary>
    /// A peer that never signs in, or that has stopped sending even the pings, only keeps a place from others. The
    /// watchdog looks when the first of the open connections may have to close, and not at fixed times: a settled game
    /// has one connection that pings, and a look every second woke a thread of the pool for it every second.
    /// </summary>
    void Watch()
    {
        lock (watchdog)
            watchDue = long.MaxValue;
        var next = CloseIdle();
        if (next is { } wait)
            WatchWithin(wait < LeastWatch ? LeastWatch : wait);
    }

    /// <summary>Has the watchdog look within the given time, unless it looks sooner already.</summary>
    void WatchWithin(TimeSpan wait)
    {
        var due = Stopwatch.GetTimestamp() + (long)(wait.TotalSeconds * Stopwatch.Frequency);
        lock (watchdog)
        {
            if (disposed || due >= watchDue)
                return;
            watchDue = due;
            watchdog.Change(wait, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Closes the connections that have waited too long; how long until the next of the others may have to.</summary>
    TimeSpan? CloseIdle()
    {
        var (signIn, idle) = (realm.Options.SignInTimeout, realm.Options.IdleTimeout);
        TimeSpan? next = null;
        foreach (var connection in Open())
        {
            var silence = connection.Silence;
            var age = connection.Age;
            var shown = connection.HasShownSession;
            if (silence > idle || (!shown && age > signIn))
            {
                realm.Log.LogInformation("Closed a connection that was silent or never signed in.");
                connection.Close();

                // Looked at again while it is still listed, as it may have been closing already.
                next = TimeSpan.Zero;
                continue;
            }
            var left = shown ? idle - silence : Min(idle - silence, signIn - age);
            next = next is { } soonest ? Min(soonest, left) : left;
        }
        return next;
    }

    static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    /// <summary>Takes an ended connection off the list.</summary>
    void Ended(int number)
    {
        lock (gate)
            connections.Remove(number);
    }
}
