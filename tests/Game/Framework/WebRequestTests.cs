/*
 * Runs CustomWebRequest against a loopback server that plays back canned HTTP replies. Answer
 * serves them from a background task, one connection per reply, and has to be called before Run,
 * which steps the stage until the request's routine ends. The callbacks fill outcomes, and the
 * stage's log shows the retries.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Game.Framework.Web;

namespace Game.Tests.Framework;

public sealed class WebRequestTests : IDisposable
{
    const string Busy = "HTTP/1.1 500 Busy\r\nConnection: close\r\nContent-Length: 5\r\n\r\nlater";
    const string Fine = "HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 4\r\n\r\nahoy";
    /// <summary>
    /// Promises 40 bytes but sends 2 before the connection closes, so the attempt fails despite its
    /// 200.
    /// </summary>
    const string CutShort = "HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 40\r\n\r\nah";

    readonly Stage stage = new();
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly List<string> outcomes = [];

    /// <summary>
    /// Port 0 lets the system pick a free port, which Url can read only once the server has
    /// started.
    /// </summary>
    public WebRequestTests() => server.Start();

    string Url => $"http://{server.LocalEndpoint}/";
    int Retries => stage.Log.Lines.Count(line => line.StartsWith("Retry http service count:"));

    public void Dispose()
    {
        server.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void Each_request_has_all_its_attempts_and_one_outcome()
    {
        var web = new CustomWebRequest(3);
        Answer(Busy, Busy, Busy, Busy, CutShort, Fine);

        Run(web.Put(Url, [], _ => outcomes.Add("put"), body => outcomes.Add(Encoding.UTF8.GetString(body))));
        Run(web.Get(Url, outcomes.Add, error => outcomes.Add(error)));

        Assert.Equal(["later", "ahoy"], outcomes);
        // Four Busy replies and one cut-short reply fail, 4 + 1 = 5, so the put's last failure is
        // logged as well.
        Assert.Equal(5, Retries);
    }

    [Fact]
    public void A_silent_server_times_out_and_a_bad_address_fails()
    {
        var web = new CustomWebRequest(1, timeout: .2f);
        // No Answer call precedes this, so the request gets no reply and ends by its .2 timeout.
        Run(web.Get(Url, null, outcomes.Add));
        Run(web.Get("no address", null, _ => outcomes.Add("failed")));

        Assert.Equal(["The request timed out.", "failed"], outcomes);
    }

    void Run(IEnumerator<Wait> request)
    {
        var routine = Routine.Start(request);
        stage.RunUntil(() => !routine.IsRunning);
    }

    void Answer(params string[] replies) => Task.Run(async () =>
    {
        foreach (var reply in replies)
        {
            using var client = await server.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            // Stops at the blank line that ends the headers; leaving the loop body then closes the
            // connection.
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));
        }
    });
}
