using System.Collections;
using Google.Protobuf;

namespace Server.Storage;

/// <summary>
/// One owner's rows of one record, oldest first. Change them freely: what differs is stored with the commit. The rows
/// are kept between transactions (<see cref="RowCache"/>), and belong to one transaction at a time.
/// </summary>
public sealed class RowSet : IReadOnlyCollection<Row>
{
    World? world;
    readonly int owner;
    readonly string record;
    /// <summary>The rows in their order, and by key.</summary>
    readonly List<Row> rows = [];
    readonly ByNumber<Row> byKey = new();
    readonly List<Row> removed = [];
    /// <summary>The rows to send although unchanged, made at the first: few transactions resend any.</summary>
    List<Row>? resent;

    /// <summary>
    /// Whether the transaction has been given any of the rows. Until then none can have changed, so the commit need not
    /// look at them, as it need not after a visitor has been sent a whole town.
    /// </summary>
    bool handedOut;

    internal RowSet(Database database, int owner, string record)
    {
        this.owner = owner;
        this.record = record;
        database.Each(
            $"SELECT key, data FROM rows WHERE record = {record} AND owner = {owner} ORDER BY rowid",
            found =>
            {
                var data = found.GetBytes(1);
                var row = new Row { Key = found.GetInt32(0), Data = ProtoObj.Parser.ParseFrom(data), Stored = data, Set = this };

                // The store holds one row of a key.
                byKey.Add(row.Key, row);
                rows.Add(row);
            });
    }

    public int Count => rows.Count;

    /// <summary>Whether a transaction holds the rows, and may change them.</summary>
    internal bool InTransaction => world is not null;

    World World => world ?? throw new InvalidOperationException($"The rows {record} of {owner} were used outside a transaction.");

    public Row? Find(int key)
    {
        handedOut = true;
        return byKey.Find(key);
    }

    /// <summary>The first row whose field has the value.</summary>
    public Row? Find(string field, int value)
    {
        handedOut = true;
        foreach (var row in rows)
        {
            if (row[field] == value)
                return row;
        }

        return null;
    }

    /// <exception cref="Refusal">The owner has no such row.</exception>
    public Row Get(int key) => Find(key) ?? throw Refusal.NotFound;

    public Row GetOrAdd(int key) => Find(key) ?? Add(key, new Row());

    /// <summary>Adds a row under a new id, which also becomes its "id" field.</summary>
    public Row Add(Row row)
    {
        row["id"] = World.NextRowId();
        return Add(row["id"], row);
    }

    public Row Add(int key, Row row)
    {
        handedOut = true;
        (row.Key, row.Stored, row.Set) = (key, null, this);
        byKey.Add(key, row);
        rows.Add(row);
        return row;
    }

    /// <summary>Deletes a row. If it was changed first, as a fish is by "nd" -1, the client is sent it one last time.</summary>
    public void Remove(Row row)
    {
        if (!byKey.Remove(row.Key, out var kept))
            return;
        rows.RemoveAt(rows.IndexOf(kept));
        removed.Add(row);
    }

    public void Clear()
    {
        removed.AddRange(rows);
        rows.Clear();
        byKey.Clear();
    }

    /// <summary>Sends a row along with the changed ones, although it has not changed.</summary>
    public void Resend(Row row) => (resent ??= []).Add(row);

    /// <summary>The whole record as the client reads it, or null when it is empty, which the client cannot read.</summary>
    public ProtoObj? ToWire() => Pack(rows);

    public IEnumerator<Row> GetEnumerator()
    {
        handedOut = true;
        return rows.GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Stores what has changed since the last call, and returns it as the client reads it.</summary>
    internal ProtoObj? Save() => StoreChanges() is { } changed ? Pack(changed) : null;

    /// <summary>Stores what has changed since the last call, for a caller that sends the rows in a shape of its own.</summary>
    internal void SaveUnsent() => StoreChanges();

    /// <summary>The rows stored now, and those to be sent although unchanged; null when there are none.</summary>
    List<Row>? StoreChanges()
    {
        // Most of the records that a transaction takes it only reads, and then nothing need be made to say so.
        List<Row>? changed = null;
        foreach (var row in removed)
        {
            World.Database.Execute($"DELETE FROM rows WHERE record = {record} AND owner = {owner} AND key = {row.Key}");
            if (row.Stored is { } stored && MayDiffer(row) && !stored.AsSpan().SequenceEqual(row.ToBytes()))
                (changed ??= []).Add(row);
        }

        if (handedOut)
        {
            foreach (var row in rows)
            {
                if ((MayDiffer(row) && Store(row)) || IsResent(row))
                    (changed ??= []).Add(row);
            }
        }

        removed.Clear();
        resent = null;
        return changed;
    }

    bool IsResent(Row row)
    {
        if (resent is null)
            return false;
        foreach (var one in resent)
        {
            if (one == row)
                return true;
        }

        return false;
    }

    /// <summary>Lends the rows to a transaction.</summary>
    internal void Enter(World transaction) => (world, handedOut) = (transaction, false);

    /// <summary>
    /// Takes the rows back once the transaction is over; what it left unsaved is gone with it. Tells whether they are
    /// still as stored, which they are not if a row was changed after the commit had stored them.
    /// </summary>
    internal bool Leave()
    {
        world = null;
        removed.Clear();
        resent = null;
        if (!handedOut)
            return true;
        var asStored = true;
        foreach (var row in rows)
        {
            asStored &= !row.IsChanged;
            row.TakeBack();
        }

        return asStored;
    }

    /// <summary>Whether a row can differ from what is stored: a row that nobody set a field of, or was lent, cannot.</summary>
    static bool MayDiffer(Row row) => row.Stored is null || row.IsChanged || row.IsLent;

    bool Store(Row row)
    {
        var data = row.ToBytes();
        row.IsChanged = false;
        if (row.Stored is { } stored && stored.AsSpan().SequenceEqual(data))
            return false;

        row.Stored = data;
        World.Database.Execute(
            $"INSERT INTO rows VALUES ({owner}, {record}, {row.Key}, {data}) ON CONFLICT DO UPDATE SET data = excluded.data");
        return true;
    }

    ProtoObj? Pack(IReadOnlyCollection<Row> some)
    {
        if (some.Count == 0)
            return null;
        if (Records.IsSingle(record))
            return some.Last().ToWire(World.Now);
        var packed = new ProtoObj();
        foreach (var row in some)
            packed.ObjArray.Add(row.ToWire(World.Now));
        return packed;
    }
}
