/*
 * Tests the web socket layer, the text client and the session timer separately, with no game
 * server behind them. The socket tests talk to real peers on loopback, so they wait in real time
 * with a limit, whereas the session test runs on the stage's clock alone. A listener opened for
 * each test supplies the free port.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Game.Framework.Timers;
using Game.Net.Transport;

namespace Game.Tests.Net;

/// <summary>The transports for trials, which no deployment uses.</summary>
public sealed class OtherTransportTests : IDisposable
{
    readonly Stage stage = new();
    /// <summary>
    /// Port 0 lets the system choose a free port.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public OtherTransportTests() => listener.Start();

    int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    [Fact]
    public void A_web_socket_carries_bytes_out_and_only_texts_in()
    {
        var port = Port;
        // The listener has to give its port up before the HTTP site can bind it; the number is
        // read first, while the listener still has it.
        listener.Stop();
        using var site = new HttpListener { Prefixes = { $"http://127.0.0.1:{port}/" } };
        site.Start();
        _ = Task.Run(() => EchoAsBytesThenAsText(site));
        List<string> heard = [];
        var layer = new WebSocketLayer($"ws://127.0.0.1:{port}");
        layer.onConnected += () => heard.Add($"open, sent {layer.Send("hello"u8.ToArray())}");
        // The peer returns the greeting as binary and then as text. A single "hello" in the list
        // shows that the binary one was dropped.
        layer.onReceive += body => heard.Add(System.Text.Encoding.ASCII.GetString(body));
        layer.onDisconnected += () => heard.Add("closed");
        layer.onError += () => heard.Add("refused");

        // The address comes from the constructor, so these arguments have no effect.
        layer.Connect("ignored", 0);
        UpdateUntil("closed");
        // With the site stopped, the reconnect has nothing to reach and must end in the error
        // event.
        site.Stop();
        layer.Reconnect();
        UpdateUntil("refused");

        Assert.Equal(["open, sent True", "hello", "closed", "refused"], heard);
        Assert.False(layer.Send([1]));

        // The layer is updated while waiting. A timeout does not throw here; the missing entry
        // makes the list comparison fail instead.
        void UpdateUntil(string news) => SpinWait.SpinUntil(
            () =>
            {
                layer.DoUpdate();
                return heard.Contains(news);
            },
            TimeSpan.FromSeconds(20));
    }

    [Theory]
    [InlineData("Close", false)]
    [InlineData("Hello", true)]
    public void The_text_client_hangs_up_only_when_told_to(string text, bool staysOpen)
    {
        using var connection = new TcpClient("127.0.0.1", Port);
        using var peer = listener.AcceptSocket();
        peer.Send(System.Text.Encoding.ASCII.GetBytes(text));
        // Waits until the text has arrived, so the two frames below are certain to find it.
        connection.Client.Poll(TimeSpan.FromSeconds(20), SelectMode.SelectRead);

        stage.Spawn(new SocketClient(connection));
        stage.Run(2);

        Assert.Equal(staysOpen, connection.Connected);
    }

    [Fact]
    public void A_session_is_too_short_to_resume_in_its_last_five_minutes()
    {
        stage.Spawn(new TimerScheduleHandler());
        var session = new ReconnectService();
        // With 5 seconds above the limit, 1 is left over after the first four, and after eight the
        // session is 3 below it.
        session.DoStart(ReconnectService.ExpiredSeconds + 5);

        stage.Run(4);
        Assert.False(session.IsExpired());
        stage.Run(4);
        Assert.True(session.IsExpired());
    }

    public void Dispose()
    {
        listener.Dispose();
        stage.Dispose();
    }

    static async Task EchoAsBytesThenAsText(HttpListener site)
    {
        var peer = (await (await site.GetContextAsync()).AcceptWebSocketAsync(null)).WebSocket;
        var buffer = new byte[64];
        // Stays empty if the first message is not binary, so a greeting sent as text would not
        // come back.
        var message = buffer[..0];
        if (await peer.ReceiveAsync(buffer, CancellationToken.None) is { MessageType: WebSocketMessageType.Binary } part)
            message = buffer[..part.Count];
        await peer.SendAsync(message, WebSocketMessageType.Binary, true, CancellationToken.None);
        await peer.SendAsync(message, WebSocketMessageType.Text, true, CancellationToken.None);
        // Sends the close without waiting for the other side's answer, which is enough for the
        // client to report the end.
        await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }
}
