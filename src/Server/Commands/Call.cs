using Server.Link;

namespace Server.Commands;

/// <summary>One command being handled. Returning commits it and sends the reply; throwing undoes it.</summary>
sealed class Call(World world, Connection connection, ProtoCmd request)
{
    readonly ProtoCmd reply = request.CreateReply();
    Predicate<string>? joinsReply;
    bool silent;
    Predicate<string>? keptBack;

    public World World => world;

    public TableSet Tables => world.Tables;

    public DateTimeOffset Now => world.Now;

    /// <summary>The player who logged in on this connection.</summary>
    public Player Player => world.Player(connection.PlayerId ?? throw Refusal.NotSignedIn);

    public ProtoObj Request { get; } = request.Obj ?? new ProtoObj();

    /// <summary>The reply's payload. The player's changed rows join it by themselves, except under a key set here.</summary>
    public ProtoObj Reply => reply.Obj;

    public Connection Connection => connection;

    /// <summary>A number of the request; the command is refused without it.</summary>
    public int Int(string key) => Request.IntDict.TryGetValue(key, out var value) ? value : throw Refusal.BadRequest;

    /// <summary>A number of the request that must lie between 1 and <paramref name="max"/>.</summary>
    public int Count(string key, int max = 1_000_000) =>
        Int(key) is var count and > 0 && count <= max ? count : throw Refusal.BadRequest;

    public string Text(string key) => Request.StrDict.TryGetValue(key, out var value) ? value : throw Refusal.BadRequest;

    /// <summary>Answers with the one changed row of a record as an object, for a handler that does not read a list.</summary>
    public void ReplyWithRow(string record, Row row)
    {
        Player.Rows(record).SaveUnsent();
        Reply.ProtoDict[record] = row.ToWire(Now);
    }

    /// <summary>Answers under another action than the request's.</summary>
    public void ReplyAs(string action) => reply.Action = action;

    /// <summary>Answers as a command of another extension, for a client that opens one screen from several requests.</summary>
    public void ReplyAs(string extension, string action) => (reply.Extension, reply.Action) = (extension, action);

    /// <summary>Answers under the given player's id, as for a login or a visit. Changed rows then travel apart.</summary>
    public void ReplyFor(int playerId)
    {
        reply.NinId = playerId;
        SendChangesApart();
    }

    /// <summary>Sends changed rows in a push of their own, for a reply that the client does not apply to its records.</summary>
    /// <param name="except">The records that the client does read from this reply.</param>
    public void SendChangesApart(params string[] except) => joinsReply = except.Contains;

    /// <summary>
    /// Sends no reply, for a report that the client does not wait for; mark its command <c>Unanswered</c>. Changes are
    /// pushed apart.
    /// </summary>
    public void ReplyNothing() => (silent, joinsReply) = (true, _ => false);

    /// <summary>
    /// Stores the changes of these records without sending them, for a reply whose gains the client grants itself a
    /// little later; the other records travel as usual. A level that the gains reach waits until the client has granted
    /// them. Call it before granting.
    /// </summary>
    /// <param name="grantedWithin">How long after the reply the client has granted everything.</param>
    public void KeepChangesBack(TimeSpan grantedWithin, params string[] records)
    {
        keptBack = records.Contains;
        Levels.HoldUntil(Player, Now + grantedWithin);
    }

    public void Run(Action<Call> handler)
    {
        reply.NinId = connection.PlayerId ?? request.NinId;
        if (connection.PlayerId is not null)
            Levels.Release(Player);
        handler(this);
        if (connection.PlayerId is not null && keptBack is not null)
            Player.MoveChangesTo(new ProtoObj(), keptBack);
        if (connection.PlayerId is not null)
            Player.MoveChangesTo(Reply, joinsReply);
        if (!silent)
            world.Reply(connection, reply);
    }
}
