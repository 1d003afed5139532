using System.Net;
using System.Net.Sockets;
using Google.Protobuf;

namespace Server.Tests.Support;

/// <summary>A bare client of the game socket.</summary>
sealed class TestClient : IDisposable
{
    readonly TcpClient socket = new() { ReceiveTimeout = 20_000, NoDelay = true };

    public TestClient(int port) => socket.Connect(IPAddress.Loopback, port);

    // Taken once: a socket that has stopped sending no longer hands out its stream.
    NetworkStream Stream => field ??= socket.GetStream();

    public Credentials Account { get; init; } = new("", "");

    public string Session { get; init; } = "";

    public int Id { get; private set; } = -1;

    public ProtoObj Package { get; private set; } = new();

    public ProtoCmd Command(string extension, string action) => ProtoCmd.Create(extension, action, Id);

    public ProtoCmd LoginCommand(string action) =>
        Command("A", action).With("id", Account.Username).With(action == "i" ? "pwd" : "d0", Session);

    public ProtoCmd LogIn()
    {
        Id = Ask(LoginCommand("b")).NinId;
        var reply = Ask(LoginCommand("c"));
        Package = reply.Obj;
        return reply;
    }

    public void Send(byte[] bytes) => Stream.Write(bytes);

    /// <summary>Takes in little, as a peer that stops reading does: the server's answers back up sooner.</summary>
    public void TakeInLittle() => socket.Client.ReceiveBufferSize = 4096;

    /// <summary>Ends what this client sends, as a client that goes away in the middle of a message does.</summary>
    public void StopSending() => socket.Client.Shutdown(SocketShutdown.Send);

    public ProtoCmd Ask(ProtoCmd request)
    {
        Send(request.ToByteArray());
        return Receive();
    }

    public ProtoCmd Receive()
    {
        var header = new byte[Frame.BuffOffset];
        Stream.ReadExactly(header);
        var body = new byte[Frame.BodyLength(header)];
        Stream.ReadExactly(body);
        return ProtoCmd.Parser.ParseFrom(body);
    }

    /// <summary>All that the server has sent and not been read: whatever comes before the answer to a ping.</summary>
    public List<ProtoCmd> Pushes()
    {
        var pushes = new List<ProtoCmd>();
        for (var next = Ask(Command("C", "b")); !next.Is("C", "b"); next = Receive())
            pushes.Add(next);
        return pushes;
    }

    public void AssertRefused(Refusal expected, ProtoCmd request) => Assert.Equal(expected.ToPush(Id).Obj, Ask(request).Obj);

    /// <summary>Whether the server has closed the link, as far as can be told without waiting or reading anything sent.</summary>
    public bool IsClosed => socket.Client.Poll(0, SelectMode.SelectRead) && socket.Client.Available == 0;

    public void AssertClosed()
    {
        var error = Assert.ThrowsAny<IOException>(Receive);
        Assert.False(error.InnerException is SocketException { SocketErrorCode: SocketError.TimedOut }, "The link stayed open.");
    }

    public void Dispose() => socket.Dispose();
}
