using Google.Protobuf;

namespace Server.Storage;

/// <summary>
/// One stored row, held under the keys that the client reads. A field whose name starts with "_" is the server's own
/// and is never sent.
/// </summary>
public sealed class Row
{
    const string EndField = "_ends";

    ProtoObj data = new();

    /// <summary>What the row is found by in its record.</summary>
    public int Key { get; internal set; }

    /// <summary>The whole row, for the rare list or nested object.</summary>
    public ProtoObj Data
    {
        get
        {
            // Whoever holds it may change it at any time until the transaction is over.
            IsLent = true;
            return data;
        }
        internal init => data = value;
    }

    /// <summary>When the row's countdown ends. The client gets the seconds left, under "t".</summary>
    public DateTimeOffset? EndsAt
    {
        get => data.StrDict.TryGetValue(EndField, out var ticks) ? new DateTimeOffset(long.Parse(ticks), TimeSpan.Zero) : null;
        set
        {
            this["t"] = 0;
            if (value is { } end)
                data.StrDict[EndField] = end.UtcTicks.ToString();
            else
                data.StrDict.Remove(EndField);
        }
    }

    public IDictionary<string, string> Texts => Data.StrDict;

    /// <summary>One of the texts, read without handing them out, which would have the commit compare the row.</summary>
    /// <exception cref="KeyNotFoundException">The row has no such text.</exception>
    public string Text(string field) => data.StrDict[field];

    /// <summary>Sets one of the texts, as the indexer sets a number.</summary>
    public void SetText(string field, string value)
    {
        if (Set is { InTransaction: false })
            throw new InvalidOperationException($"A stored row was changed outside a transaction: {field} = {value}.");
        IsChanged = true;
        data.StrDict[field] = value;
    }

    /// <summary>The row as the store holds it; null while it is new.</summary>
    internal byte[]? Stored { get; set; }

    /// <summary>The rows it belongs to, which lend it to one transaction at a time; null until it is added.</summary>
    internal RowSet? Set { get; set; }

    /// <summary>Whether a field has been set since the row was stored.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>
    /// Whether the transaction has been handed the row's data or texts, and so may have changed them without a word; the
    /// commit then compares the row with what is stored.
    /// </summary>
    internal bool IsLent { get; set; }

    /// <summary>A number; 0 when it was never set.</summary>
    public int this[string field]
    {
        get => data.IntDict.GetValueOrDefault(field);
        set
        {
            if (Set is { InTransaction: false })
                throw new InvalidOperationException($"A stored row was changed outside a transaction: {field} = {value}.");
            IsChanged = true;
            data.IntDict[field] = value;
        }
    }

    public int SecondsLeft(DateTimeOffset now) => EndsAt is { } end ? Calendar.SecondsUntil(end, now) : 0;

    /// <summary>Sets those of the fields that are missing to 0, since the client fails on a missing key.</summary>
    public Row Having(params ReadOnlySpan<string> fields)
    {
        foreach (var field in fields)
            this[field] = this[field];
        return this;
    }

    /// <summary>The row as the store holds it.</summary>
    internal byte[] ToBytes() => data.ToByteArray();

    /// <summary>
    /// Once the transaction is over, whoever may still hold the row's data or texts holds a copy: what they do with it
    /// changes neither the row that the next transaction is lent nor the store.
    /// </summary>
    internal void TakeBack()
    {
        if (!IsLent)
            return;
        data = data.Clone();
        IsLent = false;
    }

    public ProtoObj ToWire(DateTimeOffset now)
    {
        var wire = data.Clone();
        foreach (var (field, _) in data.IntDict)
        {
            if (Records.IsPrivate(field))
                wire.IntDict.Remove(field);
        }

        foreach (var (field, _) in data.StrDict)
        {
            if (Records.IsPrivate(field))
                wire.StrDict.Remove(field);
        }

        if (EndsAt is not null)
            wire.IntDict["t"] = SecondsLeft(now);
        return wire;
    }
}
