using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Harness;

/// <summary>A web server on loopback whose every answer the test decides. A path without a file is not found.</summary>
public sealed class FakeSite : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FakeSite()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Url { get; }

    /// <summary>By path, without the query.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>Paths whose answer waits until the task completes, to keep a download in flight.</summary>
    public ConcurrentDictionary<string, Task> Holds { get; } = new();

    /// <summary>Each request's path and query.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Put(string path, string text) => Files[path] = Encoding.UTF8.GetBytes(text);

    public void Dispose() => listener.Dispose();

    async Task Listen()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var request = (await reader.ReadLineAsync())!.Split(' ');
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;

        Requests.Enqueue(request[1]);
        if (Holds.TryGetValue(request[1].Split('?')[0], out var hold))
            await hold;
        var status = Files.TryGetValue(request[1].Split('?')[0], out var body) ? "200 OK" : "404 Not Found";
        body = request[0] == "HEAD" ? [] : body ?? [];
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body);
    }
}
