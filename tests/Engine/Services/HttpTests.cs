/*
 * Sends requests through Http to a small server that the test runs on a loopback port, and
 * compares result, status and text with what that server answered. The constructor starts the
 * listener and leaves Serve accepting in the background; Serve hands a connection to Answer, which
 * reads the request with ReadRequest and picks the reply by path. The test runs the stage until
 * the requests are done, and Dispose ends the server before the stage.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class HttpTests : IDisposable
{
    readonly Stage stage = new();
    /// <summary>
    /// Port 0 lets the system choose a free port, which Url reads back once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Connections left without an answer, kept open until Dispose so that the request to `/silent`
    /// ends by its timeout and not by a closed connection.
    /// </summary>
    readonly List<TcpClient> held = [];

    public HttpTests()
    {
        listener.Start();
        _ = Serve();
    }

    string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public void Dispose()
    {
        // Cancelling comes first: the accept that then fails finds the token cancelled, and the
        // filter in Serve lets it return quietly.
        stop.Cancel();
        listener.Stop();
        held.ForEach(client => client.Dispose());
        stage.Dispose();
    }

    [Fact]
    public void Each_verb_reaches_the_server_by_address_or_name_and_an_error_status_is_told_from_a_broken_connection()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        List<int> threads = [];
        // The order matters, since the expected rows and the indexes 0, 4, 5 and 6 below go by it.
        var requests = new[]
        {
            Http.Get(Url("/fish")),
            Http.Head(Url("/fish")),
            Http.Post(Url("/echo"), new Dictionary<string, string> { ["name"] = "Kōi & co", ["size"] = "3" }),
            Http.Put(Url("/echo"), [1, 2, 3]),
            Http.Get(Url("/missing")),
            Http.Get(Url("/silent"), timeout: .5f),
            Http.Get(Closed()),
            Http.Get(Url("/fish").Replace("127.0.0.1", "localhost")),
            Http.Get(Url("/shoal")),
        };
        foreach (var request in requests)
            request.Then(_ => threads.Add(Environment.CurrentManagedThreadId));

        stage.RunUntil(() => requests.All(request => request.IsDone));

        Assert.Equal(
            [
                (HttpResult.Success, 200, "GET /fish"),
                (HttpResult.Success, 200, ""),
                (HttpResult.Success, 200, "POST name=K%C5%8Di+%26+co&size=3 application/x-www-form-urlencoded"),
                (HttpResult.Success, 200, "PUT \u0001\u0002\u0003 application/octet-stream"),
                (HttpResult.ProtocolError, 404, "no such fish"),
                (HttpResult.ConnectionError, 0, ""),
                (HttpResult.ConnectionError, 0, ""),
                (HttpResult.Success, 200, "GET /fish"),
                (HttpResult.Success, 200, Shoal),
            ],
            requests.Select(request => (request.Result, request.Status, request.Text)));
        Assert.Equal((true, false, false), (requests[0].Succeeded, requests[4].Succeeded, requests[6].Succeeded));
        Assert.Contains("404", requests[4].Error);
        Assert.Equal("The request timed out.", requests[5].Error);
        Assert.Equal(Enumerable.Repeat(mainThread, requests.Length), threads);
    }

    /// <summary>
    /// Nine characters 5000 times over, 45,000 bytes of ASCII; the number in each word would show a
    /// piece lost or out of order.
    /// </summary>
    static readonly string Shoal = string.Concat(Enumerable.Range(0, 5000).Select(i => $"fish{i:D4} "));

    /// <summary>An address on which nobody listens.</summary>
    static string Closed()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        // The port is read before the stop and is free afterwards, so a connection to it is
        // refused.
        probe.Stop();
        return $"http://127.0.0.1:{port}/";
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception) when (stop.IsCancellationRequested)
            {
                return;
            }

            _ = Answer(client);
        }
    }

    async Task Answer(TcpClient client)
    {
        var stream = client.GetStream();
        var (head, body) = await ReadRequest(stream);
        var lines = head.Split("\r\n");
        var (method, path) = (lines[0].Split(' ')[0], lines[0].Split(' ')[1]);
        // 13 is the length of `Content-Type:`; without that header the type is null and prints as
        // nothing.
        var type = lines.FirstOrDefault(line => line.StartsWith("Content-Type:", StringComparison.OrdinalIgnoreCase))?[13..].Trim();
        var (status, text) = path switch
        {
            "/fish" => ("200 OK", $"{method} {path}"),
            "/echo" => ("200 OK", $"{method} {Encoding.UTF8.GetString(body)} {type}"),
            "/silent" => ("", ""),
            "/shoal" => ("200 OK", Shoal),
            _ => ("404 Not Found", "no such fish"),
        };
        if (status == "")
        {
            lock (held)
                held.Add(client);
            return;
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        // A shoal comes without its length, until the connection closes, and longer than a read.
        var length = path == "/shoal" ? "" : $"Content-Length: {bytes.Length}\r\n";
        var answer = $"HTTP/1.1 {status}\r\n{length}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
        // The length is stated for HEAD too, but the body is held back: HEAD /fish announces 10
        // bytes and sends none.
        if (method != "HEAD")
            await stream.WriteAsync(bytes);
        client.Dispose();
    }

    static async Task<(string Head, byte[] Body)> ReadRequest(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[4096];
        int end;
        while ((end = IndexOfBlankLine(received)) < 0)
            await ReadMore();
        var head = Encoding.ASCII.GetString([.. received.Take(end)]);
        var length = head.Split("\r\n").Where(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(line => int.Parse(line[15..].Trim())).FirstOrDefault();
        // The body starts 4 bytes past `end`, after the two line ends, and part of it may have
        // arrived together with the head.
        while (received.Count < end + 4 + length)
            await ReadMore();
        return (head, [.. received.Skip(end + 4).Take(length)]);

        async Task ReadMore()
        {
            // A read of 0 bytes means that the client has closed; without the exception the loops
            // above would never end.
            var count = await stream.ReadAsync(buffer);
            if (count == 0)
                throw new EndOfStreamException();
            received.AddRange(buffer.AsSpan(0, count));
        }
    }

    static int IndexOfBlankLine(List<byte> bytes)
    {
        // Fewer than four bytes, or an unfinished head, give -1, and ReadRequest reads on. The
        // search starts from the beginning again, so a blank line split between two reads is
        // found.
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        }

        return -1;
    }
}
