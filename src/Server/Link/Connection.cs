using System.Net.Sockets;

namespace Server.Link;

/// <summary>One client's socket. Its commands are read and handled in order, on a thread of its own.</summary>
sealed class Connection(Realm realm, Socket socket)
{
    /// <summary>A peer that has stopped reading may hold the others up this long, once; then it is dropped.</summary>
    const int SendTimeoutMilliseconds = 2000;

    readonly Lock sending = new();

    public int? PlayerId { get; set; }

    /// <summary>Set once the player has logged in elsewhere: whatever still comes is ignored.</summary>
    public bool IsReplaced { get; set; }

    /// <summary>Set by a visit to another town, and by a reconnect. It stays set: the client goes home without telling.</summary>
    public bool MayBeVisiting { get; set; }

    public void Send(params IEnumerable<ProtoCmd> messages)
    {
        byte[] frames = [.. messages.SelectMany(Frame.Write)];
        try
        {
            lock (sending)
                socket.Send(frames);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            realm.Log.LogDebug("A message could not be sent: {Reason}", error.Message);
            Close();
        }
    }

    /// <summary>Ends <see cref="Serve"/>.</summary>
    public void Close()
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            realm.Log.LogDebug("The connection was closed already: {Reason}", error.Message);
        }
    }

    /// <summary>Blocks until the connection ends.</summary>
    public void Serve()
    {
        try
        {
            socket.NoDelay = true;
            socket.SendTimeout = SendTimeoutMilliseconds;
            ReadCommands();
        }
        catch (InvalidDataException error)
        {
            realm.Log.LogWarning("Dropped a connection that sent no envelopes: {Reason}", error.Message);
        }
        catch (SocketException error)
        {
            realm.Log.LogDebug("A connection was lost: {Reason}", error.Message);
        }
        finally
        {
            realm.Sessions.Leave(this);
            socket.Dispose();
        }
    }

    void ReadCommands()
    {
        var splitter = new RequestSplitter();
        var buffer = new byte[8192];
        while (socket.Receive(buffer) is var received and > 0)
        {
            splitter.Add(buffer.AsSpan(0, received));
            while (splitter.Next() is { } request)
            {
                if (!IsReplaced)
                    Dispatcher.Handle(realm, this, request);
            }
        }
    }
}
