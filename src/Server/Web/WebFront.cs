using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Google.Protobuf;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Microsoft.Extensions.Primitives;
using Microsoft.Net.Http.Headers;
using Server.Social.Chat;

namespace Server.Web;

/// <summary>
/// Kestrel on loopback, in front of every <see cref="EndpointAttribute"/> method. Kestrel is run on its own, without a
/// host, a container of services, configuration or routing: a server inside the game answers one program's few kinds of
/// request, and all of that machinery would only weigh on the game (its libraries' pages, its types and its objects).
/// </summary>
sealed class WebFront : IDisposable, IHttpApplication<HttpContext>
{
    const int MaxBodyLength = 64 * 1024;

    static readonly Endpoint[] Endpoints = Find();

    readonly Realm realm;
    readonly KestrelServer kestrel;
    readonly RequestDelegate serve;

    public WebFront(Realm realm)
    {
        this.realm = realm;
        var options = new KestrelServerOptions();
        options.Listen(IPAddress.Loopback, realm.Options.Port);
        options.Limits.MaxRequestBodySize = MaxBodyLength;
        var logs = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        var loopback = new Loopback(sockets);
        kestrel = new KestrelServer(Options.Create(options), loopback, logs);
        Chat = new ChatRoom(realm);

        // The WebSocket middleware only offers the upgrade to requests that ask for it; the rest pass straight through.
        serve = new WebSocketMiddleware(Serve, Options.Create(new WebSocketOptions()), logs).Invoke;
        try
        {
            kestrel.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            Dispose();
            throw new ServerStartException($"Port {realm.Options.Port} is in use or cannot be opened.", error);
        }

        Address = AddressOf(loopback.Port is > 0 and var port ? port : new Uri(kestrel.Features.Get<IServerAddressesFeature>()!.Addresses.First()).Port);
    }

    public string Address { get; }

    /// <summary>The chat service, on the WebSocket at <see cref="ChatPath"/>.</summary>
    public ChatRoom Chat { get; }

    public const string ChatPath = "/chat";

    public static string AddressOf(int port) => $"http://{Loopback.Text}:{port}";

    /// <summary>Closes every connection at once, the chat's too: a client that is still connected does not hold it up.</summary>
    // On the pool, so that a caller's synchronisation context cannot deadlock the wait.
    public void Dispose()
    {
        Chat?.Dispose();
        Task.Run(kestrel.Dispose).GetAwaiter().GetResult();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext http) => serve(http);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext http, Exception? exception)
    {
    }

    async Task Serve(HttpContext http)
    {
        if (http.Request.Path == ChatPath && http.WebSockets.IsWebSocketRequest)
        {
            await Chat.Serve(http);
            return;
        }

        IResult result;
        try
        {
            // The body is waited for here, within the same handlers of faults: a method of its own that waited would
            // bring its state machine, and the task of its result, with code of their own.
            var request = http.Request;
            if (Find(request, out var route) is not { } endpoint)
                result = WebReply.NotFound;
            else if ((realm.Outages & endpoint.Mark.DownDuring) != Outage.None)
                result = WebReply.Unavailable;
            else
            {
                var form = NoFields;
                byte[] body = [];
                try
                {
                    var post = HttpMethods.IsPost(request.Method);
                    var plainForm = post && IsPlainForm(request.ContentType);
                    if (post && !plainForm && request.HasFormContentType)
                    {
                        var parts = new FormOfParts();
                        await parts.Read(request);
                        form = parts.Fields;
                    }
                    else
                    {
                        // The body whole: what has been read is looked at again until the caller has sent the rest.
                        var reader = request.BodyReader;
                        var read = await reader.ReadAsync();
                        while (!read.IsCompleted)
                        {
                            reader.AdvanceTo(read.Buffer.Start, read.Buffer.End);
                            read = await reader.ReadAsync();
                        }

                        body = read.Buffer.ToArray();
                        reader.AdvanceTo(read.Buffer.End);
                        if (plainForm)
                            (form, body) = (FieldsOf(Encoding.UTF8.GetString(body)), []);
                    }
                }
                catch (Exception error) when (error is IOException or InvalidDataException or OperationCanceledException)
                {
                    throw Refusal.BadRequest;
                }

                result = Run(http, endpoint, route!, form, body);
            }
        }
        catch (Exception error) when (error is Refusal or InvalidProtocolBufferException)
        {
            realm.Log.LogInformation("Refused {Path}: {Reason}", http.Request.Path, error.Message);
            result = WebReply.BadRequest;
        }
        catch (OperationCanceledException) when (http.RequestAborted.IsCancellationRequested)
        {
            // The caller hung up while its request waited, and there is nobody left to answer.
            return;
        }
        catch (ServerStartException error)
        {
            // Whoever opened the server has been told why it never became ready.
            realm.Log.LogWarning("Refused {Path}, since the server could not start: {Reason}", http.Request.Path, error.Message);
            result = WebReply.Unavailable;
        }
        catch (Exception error)
        {
            realm.Log.LogError(error, "The request for {Path} failed.", http.Request.Path);
            result = WebReply.InternalServerError;
        }

        await result.ExecuteAsync(http);
    }

    /// <summary>
    /// The endpoint that fits a request, with the values of its path. The game asks for its health every few seconds, so
    /// the endpoints that do not fit a request cost it nothing: only the one that fits takes the values of the path.
    /// </summary>
    static Endpoint? Find(HttpRequest request, out Dictionary<string, string>? route)
    {
        var path = request.Path.Value ?? "";
        foreach (var endpoint in Endpoints)
        {
            if (endpoint.Mark.Method == request.Method && endpoint.Path.TryMatch(path, out var holes))
            {
                route = holes;
                return endpoint;
            }
        }

        route = null;
        return null;
    }

    /// <summary>Runs the endpoint's work on the request, whose body has been read, in a transaction unless it is unlocked.</summary>
    IResult Run(HttpContext http, Endpoint endpoint, Dictionary<string, string> route, Dictionary<string, StringValues> form, byte[] body)
    {
        var run = endpoint.Run;
        if (endpoint.Mark.Unlocked)
            return run(new WebCall(realm, null, http, route, form, body));

        // The answer is carried out of the transaction by hand: one that returned it brought a closure and a delegate.
        IResult? result = null;
        realm.Run(world => result = run(new WebCall(realm, world, http, route, form, body)));
        return result!;
    }

    /// <summary>
    /// The fields of an encoded form, by name in any case, with every value of a name that comes more than once, as the
    /// form reader gathers them; pair by pair, since the reader's own gathering keeps lists of its own for the repeats.
    /// </summary>
    static Dictionary<string, StringValues> FieldsOf(string encoded)
    {
        var fields = new Dictionary<string, StringValues>(StringComparer.OrdinalIgnoreCase);
        var reader = new FormReader(encoded);
        for (var count = 1; reader.ReadNextPair() is { } pair; count++)
        {
            if (count > reader.ValueCountLimit)
                throw new InvalidDataException($"A form has more than {reader.ValueCountLimit} values.");
            fields[pair.Key] = fields.TryGetValue(pair.Key, out var earlier) ? StringValues.Concat(earlier, pair.Value) : pair.Value;
        }

        return fields;
    }

    /// <summary>The fields of a request without a form. Never changed.</summary>
    static readonly Dictionary<string, StringValues> NoFields = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// A form of parts, read by the request's own reader, of which only the fields are kept, by name in any case as the
    /// form reader keeps those of a plain form. Apart from the request's handling, whose state would otherwise hold the
    /// reader's form, with its files and their lists, at every request.
    /// </summary>
    sealed class FormOfParts
    {
        public Dictionary<string, StringValues> Fields { get; } = new(StringComparer.OrdinalIgnoreCase);

        public async Task Read(HttpRequest request)
        {
            foreach (var (name, values) in await request.ReadFormAsync())
                Fields[name] = values;
        }
    }

    const string PlainFormType = "application/x-www-form-urlencoded";

    /// <summary>
    /// Whether the body is an encoded form in UTF-8, as every form that the game and the pages post is. Its fields are
    /// read from the body at once by the form reader; any other form is left to the request's own reader, with its parts,
    /// files and other encodings.
    /// </summary>
    /// <remarks>
    /// The game's own forms name the bare media type, which needs no parsing: the header parser's first use looks an
    /// encoding up by name, and that table and its parsers are some fifty types and methods of their own. Any other
    /// value is parsed, and a form in UTF-8 is then told by its charset's name before the class library is asked for the
    /// encoding of that name.
    /// </remarks>
    static bool IsPlainForm(string? contentType) =>
        string.Equals(contentType, PlainFormType, StringComparison.OrdinalIgnoreCase)
        || (MediaTypeHeaderValue.TryParse(contentType, out var type)
            && type.MediaType.Equals(PlainFormType, StringComparison.OrdinalIgnoreCase)
            && (StringSegment.IsNullOrEmpty(type.Charset) || type.Charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase)
                || type.Encoding is null or { CodePage: 65001 }));

    static Endpoint[] Find()
    {
        // Straight into an array: a list of them would have brought its types for the few moments of the start.
        var marked = Marked.Unresolved<EndpointAttribute>();
        var endpoints = new Endpoint[marked.Count];
        for (var i = 0; i < endpoints.Length; i++)
        {
            var mark = (EndpointAttribute)marked[i].Mark;
            endpoints[i] = new(mark, new PathPattern(mark.Path), marked[i]);
        }

        return endpoints;
    }

    /// <summary>An endpoint, whose method is resolved as it is first asked for: a town asks for few of them.</summary>
    sealed class Endpoint(EndpointAttribute mark, PathPattern path, Marks.MarkedMethod method)
    {
        public EndpointAttribute Mark => mark;

        public PathPattern Path => path;

        public Func<WebCall, IResult> Run => field ??= method.Resolve().CreateDelegate<Func<WebCall, IResult>>();
    }
}
