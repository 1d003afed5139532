using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Net;

/// <summary>A game socket on loopback that notes each request and echoes it as the reply.</summary>
sealed class FakeGameServer : IDisposable
{
    const int NinIdTag = 0x18;
    const int PayloadTag = 0x22;

    readonly ConcurrentQueue<ProtoCmd> requests = new();
    TcpListener listener = null!;
    volatile Socket? client;

    public FakeGameServer() => Start();

    public int Port { get; private set; }

    public bool HasClient => client is not null;

    /// <summary>How long each reply waits after its request, as on a busy machine.</summary>
    public TimeSpan ReplyDelay { get; set; }

    public IReadOnlyList<ProtoCmd> Requests => [.. requests];

    /// <summary>The requests so far, such as "A/b C/b".</summary>
    public string Heard => string.Join(' ', requests.Select(cmd => $"{cmd.Extension}/{cmd.Action}"));

    /// <summary>After a <see cref="Dispose"/>, listens on the same port again.</summary>
    public void Start()
    {
        var started = listener = new TcpListener(IPAddress.Loopback, Port);
        started.Start();
        Port = ((IPEndPoint)started.LocalEndpoint).Port;
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var accepted = client = await started.AcceptSocketAsync();
                _ = Task.Factory.StartNew(() => Echo(accepted), TaskCreationOptions.LongRunning);
            }
        });
    }

    public void Write(params byte[] bytes) => client!.Send(bytes);

    public void Push(ProtoCmd cmd) => Write(Frame.Write(cmd));

    public void Drop(bool reset = false)
    {
        var dropped = Interlocked.Exchange(ref client, null);
        if (!reset && dropped is { Connected: true })
            dropped.Shutdown(SocketShutdown.Both);
        dropped?.Close(timeout: 0);
    }

    public void Dispose()
    {
        listener.Dispose();
        Drop();
    }

    // Ends with the exception that closing the socket brings.
    void Echo(Socket socket)
    {
        socket.NoDelay = true;
        var stream = new BinaryReader(new NetworkStream(socket));
        while (true)
        {
            var cmd = ReadRequest(stream);
            requests.Enqueue(cmd);
            Thread.Sleep(ReplyDelay);
            socket.Send(Frame.Write(cmd));
        }
    }

    static ProtoCmd ReadRequest(BinaryReader stream)
    {
        using var message = new MemoryStream();
        var copy = new BinaryWriter(message);
        for (byte tag = 0; tag != PayloadTag;)
        {
            copy.Write(tag = stream.ReadByte());
            var number = stream.Read7BitEncodedInt64();
            copy.Write7BitEncodedInt64(number);
            if (tag != NinIdTag)
                copy.Write(stream.ReadBytes((int)number));
        }
        return ProtoCmd.Parser.ParseFrom(message.ToArray());
    }
}
