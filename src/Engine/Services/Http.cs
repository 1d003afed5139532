using System.Net;
using System.Net.Sockets;
using Engine.Collections;

namespace Engine.Services;

/// <summary>Sends HTTP requests in the background. Time-outs are in real seconds and include reading the body.</summary>
public static class Http
{
    public const float DefaultTimeout = 15;

    /// <summary>How long a connection serves before another is opened, so that a change of the server's address is seen.</summary>
    static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(2);

    /// <summary>
    /// What opens web sockets, and sends the requests to this machine: straight to the server, without a proxy (which
    /// could not reach this machine) or cookies. Each socket keeps the connection that it was opened on, so one handler
    /// serves them all.
    /// </summary>
    /// <remarks>
    /// The requests go to the handler itself: a client over it would add its own layer of checks, tokens and a state
    /// machine to each, for a time-out and defaults that these requests do not use. A town asks only this machine, so the
    /// system's proxy, with its reading of the environment, is never set up.
    /// </remarks>
    public static HttpMessageInvoker Sockets { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        UseCookies = false,
        PooledConnectionLifetime = ConnectionLifetime,
        ConnectCallback = Connect,

        // Nothing here traces a call across programs, so requests carry no trace headers.
        ActivityHeadersPropagator = null,
    });

    /// <summary>What sends the requests to other machines, through the system's proxy; made when first asked for.</summary>
    static HttpMessageInvoker Remote => field ?? Interlocked.CompareExchange(ref field, MakeRemote(), null) ?? field;

    static HttpMessageInvoker MakeRemote() => new(new SocketsHttpHandler
    {
        UseCookies = false,
        PooledConnectionLifetime = ConnectionLifetime,
        ConnectCallback = Connect,
        ActivityHeadersPropagator = null,
    });

    /// <summary>What sends a request to this address: the proxy is only for other machines.</summary>
    /// <remarks>An address that is not whole is left to the handler, which refuses it.</remarks>
    internal static HttpMessageInvoker For(Uri? address) => address is { IsAbsoluteUri: true, IsLoopback: false } ? Remote : Sockets;

    public static HttpRequest Get(string url, float timeout = DefaultTimeout) => Send(HttpMethod.Get, url, null, timeout);

    public static HttpRequest Head(string url, float timeout = DefaultTimeout) => Send(HttpMethod.Head, url, null, timeout);

    public static HttpRequest Put(string url, byte[] body, float timeout = DefaultTimeout)
    {
        var content = new ByteArrayContent(body) { Headers = { ContentType = new("application/octet-stream") } };
        return Send(HttpMethod.Put, url, content, timeout);
    }

    public static HttpRequest Post(string url, IReadOnlyDictionary<string, string> form, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form), timeout);

    static HttpRequest Send(HttpMethod method, string url, HttpContent? content, float timeout)
    {
        var app = App.Current;
        var request = new HttpRequest();
        var work = app.BeginWork();
        Task.Run(() => Exchange(method, url, content, timeout, app, work, request));
        return request;
    }

    /// <summary>Sends the request, and ends it with the answer on the app's thread.</summary>
    static async Task Exchange(
        HttpMethod method, string url, HttpContent? content, float timeout, App app, IDisposable work, HttpRequest request)
    {
        var status = 0;
        byte[] body = [];
        string? error;
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(app.Stopping);
            deadline.CancelAfter(TimeSpan.FromSeconds(timeout));
            using var message = new HttpRequestMessage(method, url) { Content = content };
            using var answer = await For(message.RequestUri).SendAsync(message, deadline.Token);
            status = (int)answer.StatusCode;
            body = await Body(answer.Content, deadline.Token);
            error = answer.IsSuccessStatusCode ? null : $"HTTP {status} {answer.ReasonPhrase}";
        }
        catch (Exception failure)
        {
            status = 0;
            body = [];
            error = failure is OperationCanceledException ? "The request timed out." : failure.Message;
        }

        app.Post(() =>
        {
            using (work)
                request.End(status, body, error);
        });
    }

    /// <summary>
    /// The whole body, read into an array of its size where the answer gives one. The client's own reading of a whole
    /// body borrows its room from the class library's shared pool, which keeps what it is given back with the thread that
    /// gave it, for a minute or more: requests run on the thread pool's workers, whose buffers then lie dead among the
    /// older objects once the workers end, some twenty seconds after the launch's requests.
    /// </summary>
    static async Task<byte[]> Body(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel);
        if (content.Headers.ContentLength is { } told and > 0 and <= MostTold)
        {
            // An answer to HEAD tells the length of a body that it does not send.
            var bytes = new byte[told];
            var read = 0;
            while (read < bytes.Length && await stream.ReadAsync(bytes.AsMemory(read), cancel) is > 0 and var count)
                read += count;
            return read == bytes.Length ? bytes : bytes[..read];
        }

        using var whole = new MemoryStream();
        var chunk = Buffers.Pool.Rent(Chunk);
        try
        {
            while (await stream.ReadAsync(chunk.AsMemory(0, Chunk), cancel) is > 0 and var count)
                whole.Write(chunk, 0, count);
        }
        finally
        {
            Buffers.Pool.Return(chunk);
        }

        return whole.ToArray();
    }

    /// <summary>The largest length that an answer may tell to have its array made at once.</summary>
    const long MostTold = 64 << 20;

    const int Chunk = 16 << 10;

    /// <summary>
    /// Opens a connection as the handler would by itself, except that a server named by its address is reached at that
    /// address, with no question to the name service.
    /// </summary>
    static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var server = context.DnsEndPoint;
        EndPoint target = IPAddress.TryParse(server.Host, out var address) ? new IPEndPoint(address, server.Port) : server;
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(target, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
