using Server.Accounts;
using Server.Link;
using Server.Portal;

namespace Server;

/// <summary>Everything that the client talks to, on loopback: router, content, portal, login service and game socket.</summary>
public sealed class LocalServer : IDisposable
{
    readonly Realm realm;
    readonly GameSocket socket;
    readonly WebFront web;

    LocalServer(Realm realm, GameSocket socket, WebFront web)
    {
        this.realm = realm;
        this.socket = socket;
        this.web = web;
        realm.GamePort = socket.Port;
        socket.Start();
    }

    /// <summary>The base address of every HTTP service, without a closing slash.</summary>
    public string RouterAddress => web.Address;

    public int GamePort => socket.Port;

    /// <summary>The port that logins send clients to: the game socket's own, unless a relay stands before it.</summary>
    public int AnnouncedGamePort
    {
        get => realm.GamePort;
        set => realm.GamePort = value;
    }

    public Outage Outages
    {
        get => realm.Outages;
        set => realm.Outages = value;
    }

    /// <summary>The named players, oldest first, without the seeded neighbours.</summary>
    public IReadOnlyList<int> PlayerIds => Run(world => world.Players.Where(p => !p.IsNeighbour).Select(p => p.Id).ToList());

    /// <summary>
    /// Done once the content is listed, the store is open, the neighbours have moved in and the names are indexed. Until
    /// then every request waits; if any of it fails, this fails with the reason, and so does every request.
    /// </summary>
    public Task Ready => realm.Opened;

    /// <summary>Returns once the server is ready.</summary>
    /// <exception cref="ServerStartException">A folder or the port cannot be used, or the store is damaged.</exception>
    public static LocalServer Start(ServerOptions options)
    {
        var server = Open(options);
        try
        {
            server.Ready.GetAwaiter().GetResult();
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Returns as soon as the server takes connections, which wait until it is <see cref="Ready"/>. Whoever opens it
    /// must watch <see cref="Ready"/> for a failure.
    /// </summary>
    /// <exception cref="ServerStartException">A port cannot be used. A folder that cannot, or a damaged store, fails
    /// <see cref="Ready"/>.</exception>
    public static LocalServer Open(ServerOptions options)
    {
        var realm = new Realm(options);
        GameSocket? socket = null;
        Task<WebFront>? web = null;
        try
        {
            // Every client asks for the bundles first; a failure to pack them is reported to whoever does.
            Task.Run(() => realm.Content.Bundles);
            realm.OpenWith(Neighbours.Seed, Nicknames.Index);
            web = Task.Run(() => new WebFront(realm));
            socket = new GameSocket(realm);
            return new LocalServer(realm, socket, web.GetAwaiter().GetResult());
        }
        catch
        {
            socket?.Dispose();

            // A web front that failed to start has closed itself.
            if (web is not null && Task.WhenAny(web).GetAwaiter().GetResult() is { IsCompletedSuccessfully: true })
                web.Result.Dispose();
            realm.Dispose();
            throw;
        }
    }

    /// <summary>Drops every game connection and refuses new ones. The port stays reserved.</summary>
    public void StopGameSocket() => socket.Stop();

    public void StartGameSocket() => socket.Start();

    /// <summary>Makes a named player, which the next newcomer to the portal finds as their own. Returns its id.</summary>
    public int PrepareNewcomer(string nickname, Action<Player>? setUp = null) => Run(world =>
    {
        var account = Account.Create(world, PortalUsers.Reserve(world));
        var player = NewPlayer.Create(world, account.Id, nickname);
        setUp?.Invoke(player);
        return player.Id;
    });

    /// <summary>Changes a player in one transaction. A connected client is sent what changed, and any pushes.</summary>
    public void Edit(int playerId, Action<Player> change) => realm.Run(world => change(world.Player(playerId)));

    public T Read<T>(int playerId, Func<Player, T> read) => Run(world => read(world.Player(playerId)));

    public T Run<T>(Func<World, T> work) => realm.Run(work);

    public bool IsConnected(int playerId) => realm.Sessions.Find(playerId) is not null;

    /// <summary>How many messages the player's connection has been sent, so that a client can tell when it has all of them.</summary>
    public long SentTo(int playerId) => realm.Sessions.Find(playerId)?.MessagesSent ?? 0;

    /// <summary>Sends a message as it is, but under the player's id.</summary>
    public void Push(int playerId, ProtoCmd message)
    {
        var connection = realm.Sessions.Find(playerId)
            ?? throw new InvalidOperationException($"Player {playerId} is not connected.");
        message.NinId = playerId;
        connection.Send(message);
    }

    public void Dispose()
    {
        socket.Dispose();
        web.Dispose();
        realm.Dispose();
    }
}
