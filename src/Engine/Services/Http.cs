using System.Net;
using System.Net.Sockets;

namespace Engine.Services;

/// <summary>Sends HTTP requests in the background. Time-outs are in real seconds and include reading the body.</summary>
public static class Http
{
    public const float DefaultTimeout = 15;

    /// <summary>The client behind every request, for code that streams an answer itself.</summary>
    public static HttpClient Client { get; } = new(new SocketsHttpHandler
    {
        Proxy = new RemoteOnlyProxy(HttpClient.DefaultProxy),
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        ConnectCallback = Connect,

        // Nothing here traces a call across programs, so requests carry no trace headers.
        ActivityHeadersPropagator = null,
    })
    { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// What opens web sockets: straight to the server, without a proxy or cookies. Each socket keeps the connection that
    /// it was opened on, so one handler serves them all.
    /// </summary>
    public static HttpMessageInvoker Sockets { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        UseCookies = false,
        ConnectCallback = Connect,

        // Nothing here traces a call across programs, so requests carry no trace headers.
        ActivityHeadersPropagator = null,
    });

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
            using var answer = await Client.SendAsync(message, deadline.Token);
            status = (int)answer.StatusCode;
            body = await answer.Content.ReadAsByteArrayAsync(deadline.Token);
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

    /// <summary>The system's proxy, except for this machine, which a proxy could not reach.</summary>
    sealed class RemoteOnlyProxy(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
