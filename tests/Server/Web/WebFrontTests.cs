using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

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

    /// <summary>
    /// A form's fields are the same however it is posted: escaped (as the game does), in parts, or with its letters
    /// unescaped. The first sign-in chooses the password, each later one must match it, and a plus is a space.
    /// </summary>
    [Fact]
    public void A_form_reads_the_same_however_it_is_encoded()
    {
        using var test = new TestServer();
        const string Password = "Kaí & co+1 = 100%";
        JsonElement SignIn(HttpContent form) => test.Request(HttpMethod.Post, "/portal/signin/email", form).Json();
        HttpContent Typed(string fields) => new StringContent(fields, Encoding.UTF8, "application/x-www-form-urlencoded");

        var user = SignIn(new FormUrlEncodedContent([new("email", "a@b.test"), new("password", Password)])).Text("userId");
        HttpContent[] same =
        [
            new MultipartFormDataContent { { new StringContent("a@b.test"), "email" }, { new StringContent(Password), "password" } },
            Typed("email=a%40b.test&password=Ka\u00ed+%26+co%2B1+%3D+100%25"),
        ];

        Assert.NotEqual("", user);
        Assert.All(same, form => Assert.Equal(user, SignIn(form).Text("userId")));
        Assert.Equal("100", SignIn(Typed("email=a%40b.test&password=Ka%C3%AD+%26+co+1+%3D+100%25")).Text("error"));
    }

    /// <summary>A form of more values than the form reader allows is refused, however few names it repeats them under.</summary>
    [Fact]
    public void A_form_of_too_many_values_is_refused()
    {
        using var test = new TestServer();
        var fields = "email=a%40b.test&password=secret" + string.Concat(Enumerable.Repeat("&x=1", 1023));

        var answer = test.Request(HttpMethod.Post, "/portal/signin/email",
            new StringContent(fields, Encoding.UTF8, "application/x-www-form-urlencoded"));

        Assert.Equal(System.Net.HttpStatusCode.BadRequest, answer.StatusCode);
    }
}
