using System.Net;
using System.Net.Sockets;
using Server;

namespace Harness;

/// <summary>Stands between the clients and the game socket, and mistreats the bytes that pass.</summary>
public sealed class LinkProxy : IDisposable
{
    public enum Way
    {
        ToServer,
        ToClient,
    }

    public enum Mishap
    {
        /// <summary>Both ends see the link close.</summary>
        Cut,

        /// <summary>The rest follows after a pause.</summary>
        Delay,

        /// <summary>The link stays open, but nothing more passes this way.</summary>
        Stall,
    }

    sealed record Plan(Mishap Mishap, Way Way)
    {
        public int BytesLeft { get; set; }
    }

    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(300);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    volatile Plan? plan;
    volatile Socket? latestClient;
    int links;

    public LinkProxy(LocalServer server)
    {
        listener.Start();
        server.AnnouncedGamePort = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(() => Accept(server.GamePort));
    }

    /// <summary>Bytes are passed on in pieces of at most this size.</summary>
    public int PieceSize { get; init; } = 4096;

    /// <summary>How many connections have come so far.</summary>
    public int Links => Volatile.Read(ref links);

    public bool HasStruck => plan is null;

    /// <summary>Lets so many more bytes pass that way, and then strikes once.</summary>
    public void Strike(Mishap mishap, Way way, int afterBytes) => plan = new Plan(mishap, way) { BytesLeft = afterBytes };

    /// <summary>Sends bytes as if from the server. The task ends when the client has taken them or has hung up.</summary>
    public Task SendToClient(byte[] bytes) => latestClient!.SendAsync(bytes);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    async Task Accept(int serverPort)
    {
        while (true)
            _ = Relay(await listener.AcceptSocketAsync(stopping.Token), serverPort);
    }

    async Task Relay(Socket client, int serverPort)
    {
        using var clientEnd = latestClient = client;
        using var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        client.NoDelay = true;
        Interlocked.Increment(ref links);
        await server.ConnectAsync(IPAddress.Loopback, serverPort);

        // However one direction ends, the link ends with it.
        await Task.WhenAny(Pump(client, server, Way.ToServer), Pump(server, client, Way.ToClient));
    }

    async Task Pump(Socket from, Socket to, Way way)
    {
        var buffer = new byte[PieceSize];
        while (await from.ReceiveAsync(buffer, stopping.Token) is var count and > 0)
        {
            var piece = buffer.AsMemory(0, count);
            if (plan is { } due && due.Way == way && (due.BytesLeft -= count) < 0)
            {
                var passing = count + due.BytesLeft;
                await to.SendAsync(piece[..passing]);
                (piece, plan) = (piece[passing..], null);
                if (due.Mishap == Mishap.Cut)
                    return;
                await Task.Delay(due.Mishap == Mishap.Delay ? Pause : Timeout.InfiniteTimeSpan, stopping.Token);
            }

            await to.SendAsync(piece);
        }
    }
}
