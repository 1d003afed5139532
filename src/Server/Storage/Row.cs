namespace Server.Storage;

/// <summary>
/// One stored row, held under the keys that the client reads. A field whose name starts with "_" is the server's own
/// and is never sent.
/// </summary>
public sealed class Row
{
    const string EndField = "_ends";

    /// <summary>What the row is found by in its record.</summary>
    public int Key { get; internal set; }

    /// <summary>The whole row, for the rare list or nested object.</summary>
    public ProtoObj Data { get; internal init; } = new();

    /// <summary>When the row's countdown ends. The client gets the seconds left, under "t".</summary>
    public DateTimeOffset? EndsAt
    {
        get => Data.StrDict.TryGetValue(EndField, out var ticks) ? new DateTimeOffset(long.Parse(ticks), TimeSpan.Zero) : null;
        set
        {
            this["t"] = 0;
            if (value is { } end)
                Data.StrDict[EndField] = end.UtcTicks.ToString();
            else
                Data.StrDict.Remove(EndField);
        }
    }

    public IDictionary<string, string> Texts => Data.StrDict;

    /// <summary>The row as the store holds it; null while it is new.</summary>
    internal byte[]? Stored { get; set; }

    /// <summary>A number; 0 when it was never set.</summary>
    public int this[string field]
    {
        get => Data.IntDict.GetValueOrDefault(field);
        set => Data.IntDict[field] = value;
    }

    public int SecondsLeft(DateTimeOffset now) => EndsAt is { } end ? Calendar.SecondsUntil(end, now) : 0;

    /// <summary>Sets those of the fields that are missing to 0, since the client fails on a missing key.</summary>
    public Row Having(params ReadOnlySpan<string> fields)
    {
        foreach (var field in fields)
            this[field] = this[field];
        return this;
    }

    public ProtoObj ToWire(DateTimeOffset now)
    {
        var wire = Data.Clone();
        foreach (var field in Data.IntDict.Keys.Concat(Data.StrDict.Keys).Where(Records.IsPrivate))
        {
            wire.IntDict.Remove(field);
            wire.StrDict.Remove(field);
        }

        if (EndsAt is not null)
            wire.IntDict["t"] = SecondsLeft(now);
        return wire;
    }
}
