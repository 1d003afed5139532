/*
 * Runs the game server inside the test process and offers each step of a player's way in: portal
 * sign-in, authentication, login and game socket. Play goes the whole way, while SignInToPortal,
 * Authenticate, Connect and Enter let a test stop or start part-way. The object is also the
 * server's logger: lines collect in Lines, and Dispose fails the test on any error among them.
 * Options is kept so that Relaunch can start again on the same data.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Google.Protobuf;
using Harness;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Server.Tests.Support;

/// <summary>A real server on a fresh data folder and a fake clock. An error in its log fails the test.</summary>
sealed class TestServer : IDisposable, ILogger
{
    /// <summary>Rows of any shape, as a test writes them.</summary>
    static readonly JsonSerializerOptions AnyShape = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public const string Users = "/api/v1/users";

    /// <summary>
    /// Holds the data and, when tables are replaced, a copy of the content. Each instance has its
    /// own, so tests don't see each other's players.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidehaven-server-");

    /// <param name="tables">Table files that take the place of the game's own.</param>
    public TestServer(string mode = "local", params (string Name, object[] Rows)[] tables)
    {
        // Clock and Lines are set by their initialisers before this body runs, so the server can
        // use the clock and log from its first moment.
        Options = new ServerOptions
        {
            TutorsNewcomers = false,
            EnrolsNewcomers = false,
            DataFolder = Path.Combine(folder.FullName, "data"),
            ContentFolder = tables.Length == 0 ? Repository.Content : ContentWith(tables),
            Clock = Clock,
            Logger = this,
            Mode = mode,
            Seed = 1,
            PasswordRounds = 1,
        };
        Server = LocalServer.Start(Options);
    }

    /// <summary>Starts at noon of the game's day.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 10, 4, 0, 0, TimeSpan.Zero));

    public ServerOptions Options { get; private set; }

    public LocalServer Server { get; private set; }

    /// <summary>
    /// Bypasses any proxy set on the machine, since the requests go to a server in this process.
    /// </summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Concurrent, because server threads may log while the test reads.
    /// </summary>
    public ConcurrentQueue<(LogLevel Level, string Text)> Lines { get; } = new();

    public static TestServer With(params (string Name, object[] Rows)[] tables) => new("local", tables);

    /// <summary>
    /// The old server must stop before the new one opens the same data folder. Clock and logger
    /// carry over in Options unless the change replaces them. Earlier clients belong to the stopped
    /// server, so a test must connect again.
    /// </summary>
    public void Relaunch(Func<ServerOptions, ServerOptions>? change = null)
    {
        Server.Dispose();
        Options = change?.Invoke(Options) ?? Options;
        Server = LocalServer.Start(Options);
    }

    /// <summary>A client that has walked the whole road into the game, as a player set up beforehand.</summary>
    public TestClient Play(Action<Player>? setUp = null)
    {
        // Must come before the sign-in, which then receives the player prepared here. The player
        // count keeps the names apart.
        Server.PrepareNewcomer($"Marina {Server.PlayerIds.Count}", setUp);
        return Enter(SignInToPortal());
    }

    public TestClient Enter(JsonElement portalUser)
    {
        var client = Connect(Authenticate(portalUser));
        client.LogIn();
        return client;
    }

    public JsonElement SignInToPortal() => PostForJson("/portal/signin/newcomer");

    /// <summary>
    /// Trades the portal's user id and token for the game's own name and password, which LogIn and
    /// Connect take.
    /// </summary>
    public Credentials Authenticate(JsonElement portalUser)
    {
        var (user, token) = (portalUser.Text("userId"), portalUser.Text("oauthToken"));
        var reply = Put("/auth/velmora", ("uid", user), ("tkn", token), ("d1", "JP"));
        return new(reply.Values.StrDict["uid"], reply.Values.StrDict["pwd"]);
    }

    public (string Action, ProtoObj Values) LogIn(Credentials account) =>
        Put("/login", ("uid", account.Username), ("pwd", account.Password));

    /// <summary>
    /// Logs in over HTTP first, because that reply gives the socket's port and the session. The
    /// client is connected but not yet in the game: the caller still has to call its LogIn, and to
    /// dispose it.
    /// </summary>
    public TestClient Connect(Credentials account)
    {
        var login = LogIn(account).Values;
        return new TestClient(login.IntDict["gsp"]) { Account = account, Session = login.StrDict["d0"] };
    }

    /// <summary>
    /// The values travel as one object under d0, and the reply is unpacked the same way. A reply
    /// without d0 throws.
    /// </summary>
    public (string Action, ProtoObj Values) Put(string path, params (string Key, string Value)[] values)
    {
        var body = ProtoCmd.Create().With("d0", new ProtoObj { StrDict = { values.ToDictionary() } });
        var bytes = Request(HttpMethod.Put, Users + path, new ByteArrayContent(body.ToByteArray())).Content.ReadAsStream();
        var reply = ProtoCmd.Parser.ParseFrom(bytes);
        return (reply.Action, reply.Obj.ProtoDict["d0"]);
    }

    public HttpResponseMessage Post(string path, params (string Key, string Value)[] form) =>
        Request(HttpMethod.Post, path, new FormUrlEncodedContent(form.ToDictionary()));

    public JsonElement PostForJson(string path, params (string Key, string Value)[] form) => Post(path, form).Json();

    public HttpResponseMessage Get(string path) => Request(HttpMethod.Get, path);

    public HttpResponseMessage Request(HttpMethod method, string path, HttpContent? body = null)
    {
        // Without this, Uri would tidy a path such as /a/../b into /b, and the server would never
        // see it as the test wrote it.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        // A path is sent to the router; a full address is used as given, which lets a test follow
        // a link from a reply. An error status is returned, not thrown.
        var address = new Uri(path.StartsWith('/') ? Server.RouterAddress + path : path, verbatim);
        return Http.Send(new HttpRequestMessage(method, address) { Content = body });
    }

    /// <summary>Everything stored about a player, to tell that nothing has changed.</summary>
    public string Snapshot(int playerId) =>
        Server.Read(playerId, p => string.Concat(p.StoredRecords().Order().SelectMany(p.Rows).Select(row => row.Data)));

    /// <summary>What <see cref="Snapshot"/> shows, as stored: quicker to take, but no help in telling what changed.</summary>
    public string Fingerprint(int playerId) => Server.Run(world =>
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The hash depends on the order of rows, which a query without ORDER BY doesn't promise.
        var rows = world.Database.Query(
            $"SELECT record, key, data FROM rows WHERE owner = {playerId} ORDER BY record, key",
            found => (Record: found.GetString(0), Key: found.GetInt64(1), Data: found.GetBytes(2)));
        foreach (var (record, key, data) in rows)
        {
            // The length marks where a row's data ends, so bytes can't shift between neighbouring
            // rows and still give the same hash.
            hash.AppendData(Encoding.UTF8.GetBytes($"{record} {key} {data.Length}:"));
            hash.AppendData(data);
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    });

    public void Dispose()
    {
        // The server stops first: it uses the folder deleted below, and what it logs while
        // stopping is still checked.
        Server.Dispose();
        Http.Dispose();
        folder.Delete(recursive: true);
        // Comes last, so that a failure here leaves no folder behind. Distinct reports a repeated
        // error once.
        Assert.All(Lines.Where(line => line.Level >= LogLevel.Error).Distinct(), error => Assert.Fail(error.Text));
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    /// <summary>
    /// Lets every level through, so tests can look for lines below an error too.
    /// </summary>
    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
        Lines.Enqueue((level, $"{format(state, error)} {error}"));

    /// <summary>
    /// Copies the game's content and then overwrites the named tables, which leaves the shared
    /// content untouched. Only files directly in the two folders are copied.
    /// </summary>
    string ContentWith((string Name, object[] Rows)[] tables)
    {
        var content = folder.CreateSubdirectory("content");
        File.Copy(Path.Combine(Repository.Content, "bundles.json"), Path.Combine(content.FullName, "bundles.json"));
        foreach (var part in new[] { "tables", "server" })
        {
            var copy = content.CreateSubdirectory(part).FullName;
            foreach (var file in Directory.GetFiles(Path.Combine(Repository.Content, part)))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        foreach (var (name, rows) in tables)
        {
            // Searches both folders. An unknown table name gives an empty array, so the index
            // throws and a misspelt name can't go unnoticed.
            var file = content.GetFiles($"{name}.json", SearchOption.AllDirectories)[0];
            File.WriteAllText(file.FullName, JsonSerializer.Serialize(rows, AnyShape));
        }

        return content.FullName;
    }
}

sealed record Credentials(string Username, string Password);
