using System.Net.WebSockets;

namespace Server.Tests.Web;

public sealed class WebFrontTests
{
    /// <summary>A game that quits leaves its chat open, and the server inside it must not wait for the chat to close.</summary>
    [Fact]
    public async Task A_server_stops_at_once_though_a_chat_client_is_still_connected()
    {
        var server = new TestServer();
        using var chat = new ClientWebSocket { Options = { Proxy = null } };
        await chat.ConnectAsync(new Uri(server.Server.RouterAddress.Replace("http:", "ws:") + "/chat"), CancellationToken.None);

        var stopping = Task.Run(server.Dispose);

        var first = await Task.WhenAny(stopping, Task.Delay(TimeSpan.FromSeconds(10)));
        Assert.True(first == stopping, "The server waited for its chat client to leave.");
        await stopping;
    }
}
