using System.Collections;
using Google.Protobuf;

namespace Server.Storage;

/// <summary>One owner's rows of one record, oldest first. Change them freely: what differs is stored with the commit.</summary>
public sealed class RowSet : IReadOnlyCollection<Row>
{
    readonly World world;
    readonly int owner;
    readonly string record;
    readonly OrderedDictionary<int, Row> rows = [];
    readonly List<Row> removed = [];
    readonly HashSet<Row> resent = [];

    internal RowSet(World world, int owner, string record)
    {
        this.world = world;
        this.owner = owner;
        this.record = record;
        var stored = world.Database.Query(
            $"SELECT key, data FROM rows WHERE record = {record} AND owner = {owner} ORDER BY rowid",
            found => (found.GetInt32(0), found.GetFieldValue<byte[]>(1)));
        foreach (var (key, data) in stored)
            rows[key] = new Row { Key = key, Data = ProtoObj.Parser.ParseFrom(data), Stored = data };
    }

    public int Count => rows.Count;

    public Row? Find(int key) => rows.GetValueOrDefault(key);

    /// <summary>The first row whose field has the value.</summary>
    public Row? Find(string field, int value) => rows.Values.FirstOrDefault(row => row[field] == value);

    /// <exception cref="Refusal">The owner has no such row.</exception>
    public Row Get(int key) => Find(key) ?? throw Refusal.NotFound;

    public Row GetOrAdd(int key) => Find(key) ?? Add(key, new Row());

    /// <summary>Adds a row under a new id, which also becomes its "id" field.</summary>
    public Row Add(Row row)
    {
        row["id"] = world.NextRowId();
        return Add(row["id"], row);
    }

    public Row Add(int key, Row row)
    {
        row.Key = key;
        rows.Add(key, row);
        return row;
    }

    /// <summary>Deletes a row. If it was changed first, as a fish is by "nd" -1, the client is sent it one last time.</summary>
    public void Remove(Row row)
    {
        if (rows.Remove(row.Key))
            removed.Add(row);
    }

    public void Clear()
    {
        removed.AddRange(rows.Values);
        rows.Clear();
    }

    /// <summary>Sends a row along with the changed ones, although it has not changed.</summary>
    public void Resend(Row row) => resent.Add(row);

    /// <summary>The whole record as the client reads it, or null when it is empty, which the client cannot read.</summary>
    public ProtoObj? ToWire() => Pack(rows.Values);

    public IEnumerator<Row> GetEnumerator() => rows.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Stores what has changed since the last call, and returns it as the client reads it.</summary>
    internal ProtoObj? Save()
    {
        var changed = new List<Row>();
        foreach (var row in removed)
        {
            world.Database.Execute($"DELETE FROM rows WHERE record = {record} AND owner = {owner} AND key = {row.Key}");
            if (row.Stored is { } stored && !stored.SequenceEqual(row.Data.ToByteArray()))
                changed.Add(row);
        }

        foreach (var row in rows.Values)
        {
            if (Store(row) || resent.Contains(row))
                changed.Add(row);
        }

        removed.Clear();
        resent.Clear();
        return Pack(changed);
    }

    bool Store(Row row)
    {
        var data = row.Data.ToByteArray();
        if (row.Stored is { } stored && stored.SequenceEqual(data))
            return false;

        row.Stored = data;
        world.Database.Execute(
            $"INSERT INTO rows VALUES ({owner}, {record}, {row.Key}, {data}) ON CONFLICT DO UPDATE SET data = excluded.data");
        return true;
    }

    ProtoObj? Pack(IReadOnlyCollection<Row> some)
    {
        if (some.Count == 0)
            return null;
        return Records.IsSingle(record) ? some.Last().ToWire(world.Now) : ProtoObj.OfRows(some.Select(r => r.ToWire(world.Now)));
    }
}
