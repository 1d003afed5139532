using System.Net;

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
    })
    { Timeout = Timeout.InfiniteTimeSpan };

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
        Task.Run(async () =>
        {
            var (status, body, error) = await Exchange(method, url, content, timeout, app.Stopping);
            app.Post(() =>
            {
                using (work)
                    request.End(status, body, error);
            });
        });
        return request;
    }

    static async Task<(int Status, byte[] Body, string? Error)> Exchange(
        HttpMethod method, string url, HttpContent? content, float timeout, CancellationToken stopping)
    {
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stopping);
            deadline.CancelAfter(TimeSpan.FromSeconds(timeout));
            using var message = new HttpRequestMessage(method, url) { Content = content };
            using var answer = await Client.SendAsync(message, deadline.Token);
            var status = (int)answer.StatusCode;
            var body = await answer.Content.ReadAsByteArrayAsync(deadline.Token);
            return (status, body, answer.IsSuccessStatusCode ? null : $"HTTP {status} {answer.ReasonPhrase}");
        }
        catch (Exception failure)
        {
            return (0, [], failure is OperationCanceledException ? "The request timed out." : failure.Message);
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
