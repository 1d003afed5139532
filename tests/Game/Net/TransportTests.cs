/*
 * Runs the socket client against a fake game server on the loopback address and checks framing,
 * error reports, reconnecting and the offline queue. Connect builds the layer, records its
 * callbacks in events and received, and returns once both ends are linked. A Host component calls
 * DoUpdate as the stage runs, so callbacks show up only while a test steps, runs or awaits the
 * stage. Several tests sleep without stepping it, to let the socket change before the layer can
 * notice.
 */
using System.Net.Sockets;
using Game.Net.Transport;
using Google.Protobuf;

namespace Game.Tests.Net;

public sealed class TransportTests : IDisposable
{
    static readonly ProtoCmd Ping = ProtoCmd.Create("C", "b", 300);

    readonly Stage stage = new();
    readonly FakeGameServer server = new();
    readonly FakeSite site = new();
    readonly List<string> events = [];
    readonly List<ProtoCmd> received = [];
    SocketClientLayer layer = null!;

    /// <summary>
    /// The length is 0x0F, or 15: four bytes for itself and eleven for the envelope. Inside, AC02
    /// is the varint for 300.
    /// </summary>
    [Fact]
    public void A_frame_is_the_envelope_behind_a_length_that_counts_itself() =>
        Assert.Equal("0000000F0A014312016218AC022200", Convert.ToHexString(Frame.Write(Ping)));

    [Fact]
    public void Frames_arrive_whole_and_one_a_frame_however_the_stream_is_cut()
    {
        Connect();
        var large = ProtoCmd.Create("A", "c", -1).With("text", new string('x', 20_000));
        // The bytes 0, 0, 0, 4 form a frame with only its length and no body. It must be passed
        // over without a message, so four frames give three.
        byte[] stream = [.. Frame.Write(large), 0, 0, 0, 4, .. Frame.Write(Ping), .. Frame.Write(Ping)];

        // The cuts fall inside the length prefix, right after it, and in the middle of the large
        // body. The pauses help the pieces arrive as separate reads.
        foreach (var piece in (Range[])[0..1, 1..4, 4..9000, 9000..])
        {
            server.Write(stream[piece]);
            Thread.Sleep(20);
        }

        stage.Await(() => received.Count > 0);
        // One message is handed over per stage frame, even if more are already waiting.
        Assert.Single(received);
        stage.Await(() => received.Count == 3);
        Assert.Equal([large, Ping, Ping], received);
    }

    [Fact]
    public void A_transient_read_error_resumes_the_frame()
    {
        var reader = new FrameReader(
            new StutteringStream(Frame.Write(Ping)), new LinkSettings { sleepIntervalMilliseconds = 0, packSize = 3 });

        Assert.Equal(Ping.ToByteArray(), reader.Read());
    }

    /// <summary>
    /// A length below 4 cannot cover its own prefix, FFFFFFFF is -1 as a signed number, and
    /// 7FFFFFFF is the largest int, far beyond any frame sent here.
    /// </summary>
    [Theory]
    [InlineData("closed")]
    [InlineData("reset")]
    [InlineData("00000003")]
    [InlineData("FFFFFFFF")]
    [InlineData("7FFFFFFF")]
    public void A_broken_stream_is_reported_once_and_drops_the_link(string fault)
    {
        Connect();

        if (fault is "closed" or "reset")
            server.Drop(reset: fault == "reset");
        else
            server.Write(Convert.FromHexString(fault));

        // The extra run gives a second report time to appear before the list is compared.
        stage.Await(() => events.Count > 0).Run(1);
        Assert.Equal(["dataError"], events);
        Assert.False(layer.Send(Ping.ToByteArray()));
    }

    [Fact]
    public void Closing_from_this_side_is_no_data_error_even_on_a_dead_socket()
    {
        Connect();
        server.Drop(reset: true);
        // The stage is not stepped here, so the reset is still unreported when Disconnect is
        // called.
        Thread.Sleep(20);

        layer.Disconnect();
        stage.Run(1);
        layer.Close();

        Assert.Equal(["disconnected"], events);
    }

    [Fact]
    public void A_failed_write_opens_a_new_connection_without_the_unsent_messages()
    {
        Connect();
        // The answer is sent from inside the receive callback. As the stage stands still until the
        // socket is reset, that send is what meets the dead connection.
        layer.onReceive += _ => layer.Send(Ping.ToByteArray());
        server.Push(Ping);
        Thread.Sleep(50);
        server.Drop(reset: true);
        Thread.Sleep(50);

        stage.ExpectError("Socket send failed", () => stage.Await(() => events.Contains("connected")).Run(1));

        Assert.Equal(["disconnected", "connected"], events);
        Assert.True(layer.IsConnected());
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_message_held_while_offline_leaves_once_and_ahead_of_later_ones()
    {
        Connect(new LinkSettings { networkTestUrl = [$"{site.Url}/health"], enableHealthCheck = false });

        layer.Send(ProtoCmd.Create("C", "1", 0).ToByteArray());
        stage.Step(3);
        Assert.Equal(["waiting"], events);
        Assert.Empty(server.Requests);

        // Until this address exists the check fails and message 1 is held. The later ones are sent
        // before the stage runs again, so they could overtake it if order were not kept.
        site.Put("/health", "");
        for (var action = 2; action <= 6; action++)
            layer.Send(ProtoCmd.Create("C", $"{action}", 0).ToByteArray());
        stage.Await(() => received.Count == 6).Run(3);

        Assert.Equal("C/1 C/2 C/3 C/4 C/5 C/6", server.Heard);
        Assert.Equal(["waiting", "online"], events);
    }

    public void Dispose()
    {
        // Usings unwind in reverse, so the layer closes before the stage, the site and the server
        // go. The layer is null in tests that never connect.
        using (server)
        using (site)
        using (stage)
            layer?.Close();
    }

    void Connect(LinkSettings? settings = null)
    {
        var host = stage.Spawn(new Host());
        host.Layer = layer = new SocketClientLayer(settings ?? new LinkSettings { enableHealthCheck = false }, host);
        layer.onReceive += body => received.Add(ProtoCmd.Parser.ParseFrom(body));
        layer.onConnected += () => events.Add("connected");
        layer.onDisconnected += () => events.Add("disconnected");
        layer.onDataError += () => events.Add("dataError");
        layer.onWaitingForConnection += waiting => events.Add(waiting ? "waiting" : "online");
        layer.Connect("127.0.0.1", server.Port);
        // Remove takes the event out as it succeeds, so each test starts with an empty list.
        stage.Await(() => events.Remove("connected"));
        stage.Await(() => server.HasClient);
    }

    sealed class Host : Component
    {
        public ITcpClient? Layer { get; set; }

        protected override void OnUpdate() => Layer?.DoUpdate();
    }

    /// <summary>Fails every other read as a socket that is short of buffers does.</summary>
    sealed class StutteringStream(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// Counts from zero, so the first read succeeds and the second throws.
        /// </summary>
        int reads;

        public override int Read(Span<byte> buffer) => reads++ % 2 == 1
            ? throw new IOException("Busy", new SocketException((int)SocketError.NoBufferSpaceAvailable))
            : base.Read(buffer);
    }
}
