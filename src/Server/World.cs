using Common.Town;
using Server.Link;

namespace Server;

/// <summary>The stored game as one transaction sees it, at one instant.</summary>
public sealed class World
{
    const int Nobody = 0;
    const int FirstRowId = 1_000_000;

    /// <summary>The players that the transaction has loaded, by id and, as none leaves it, in the order loaded.</summary>
    readonly ByNumber<Player> players = new();
    readonly ByName<RowSet> shared = new();
    /// <summary>What each connection is sent once the transaction commits, in the order of the first message to each.</summary>
    readonly Items<Outgoing> replies = new();
    readonly List<Action> afterCommit = [];

    internal World(Realm realm)
    {
        Realm = realm;
        Now = realm.Options.Clock.GetUtcNow();
    }

    public DateTimeOffset Now { get; }

    public TableSet Tables => Realm.Content.Tables;

    public TownMap Map => Realm.Content.Map;

    public Random Random => Realm.Random;

    public bool TutorsNewcomers => Realm.Options.TutorsNewcomers;

    public bool EnrolsNewcomers => Realm.Options.EnrolsNewcomers;

    /// <summary>Every named player, neighbours included, oldest first.</summary>
    public IEnumerable<Player> Players => Database
        .Query($"SELECT owner FROM rows WHERE record = {RecordKeys.Profile} ORDER BY owner", found => found.GetInt32(0))
        .Select(Load);

    internal Realm Realm { get; }

    /// <summary>Whether the rows that this transaction took are kept for the next ones; see <see cref="KeepNoRows"/>.</summary>
    internal bool KeepsRows { get; private set; } = true;

    internal Database Database => Realm.Database;

    /// <exception cref="Refusal">There is no such player.</exception>
    public Player Player(int id) => FindPlayer(id) ?? throw Refusal.NotFound;

    public Player? FindPlayer(int id) => id > Nobody && Load(id).Rows(RecordKeys.Profile).Count > 0 ? Load(id) : null;

    /// <summary>Rows that belong to no one player, such as guilds. They are stored, but never sent by themselves.</summary>
    public RowSet Shared(string record) =>
        shared.TryGetValue(record, out var rows) ? rows : shared[record] = Realm.Rows.Take(this, Nobody, record);

    /// <summary>An id that no row has had, and that lies above the ids of the town's default objects.</summary>
    public int NextRowId() => Database.Next("row", FirstRowId);

    internal bool Suffers(Outage outage) => Realm.Outages.HasFlag(outage);

    internal Player Load(int id)
    {
        if (players.TryGetValue(id, out var player))
            return player;
        player = players[id] = new Player(this, id);
        return player;
    }

    internal void Reply(Connection to, ProtoCmd message) => To(to).Add(message);

    internal void AfterCommit(Action action) => afterCommit.Add(action);

    /// <summary>
    /// Keeps none of the rows that this transaction took once it is over, for one that reads far more of them than the
    /// next ones will ask for. The next transaction that needs them reads them from the store.
    /// </summary>
    internal void KeepNoRows() => KeepsRows = false;

    internal void Save()
    {
        foreach (var rows in shared.All)
            rows.Save();
        foreach (var player in players.All)
            player.Save();
    }

    internal void Deliver()
    {
        foreach (var action in afterCommit)
            action();
        foreach (var player in players.All)
        {
            if (Realm.Sessions.Find(player.Id) is { } connection)
                To(connection).AddRange(player.Pushes);
        }

        foreach (var batch in replies)
            batch.Connection.Send(batch.Messages);
    }

    List<ProtoCmd> To(Connection connection)
    {
        foreach (var batch in replies)
        {
            if (batch.Connection == connection)
                return batch.Messages;
        }

        var added = new Outgoing(connection);
        replies.Add(added);
        return added.Messages;
    }

    sealed class Outgoing(Connection connection)
    {
        public Connection Connection => connection;

        public List<ProtoCmd> Messages { get; } = [];
    }
}
