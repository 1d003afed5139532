namespace Game.User.Records;

/// <summary>A record that keeps its rows by key, in arrival order.</summary>
/// <remarks>
/// The rows wait in a dictionary whose type all records share until the dictionary over the row type is first asked for,
/// which is the store from then on: a dictionary over a row type brings a dozen more types with it, and many records are
/// only filled at the login.
/// </remarks>
public abstract class PlayerRecord<TRow> : RecordBase<TRow> where TRow : PlayerRow, new()
{
    readonly Dictionary<int, object?> byKey = [];
    Dictionary<int, TRow>? dict;

    public Dictionary<int, TRow> Dict => dict ?? Typed();

    public virtual Dictionary<int, TRow> GetDict() => Dict;

    public bool ContainsKey(int key) => dict?.ContainsKey(key) ?? byKey.ContainsKey(key);

    /// <inheritdoc cref="ContainsKey"/>
    public bool Contains(int key) => ContainsKey(key);

    /// <summary>The row of a key that the record is known to hold.</summary>
    public virtual TRow GetDef(int key) =>
        Find(key) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {key}.");

    /// <inheritdoc cref="GetDef"/>
    public TRow Get(int key) => GetDef(key);

    public override void Clear()
    {
        if (dict is { } typed)
        {
            DropAll(typed);
            return;
        }

        foreach (var row in byKey.Values)
            ((TRow)row!).Destroy();
        byKey.Clear();
    }

    protected sealed override TRow? Held(TRow fresh) => Find(fresh.Key);

    protected sealed override void Hold(TRow row)
    {
        if (dict is { } typed)
            typed.Add(row.Key, row);
        else
            byKey.Add(row.Key, row);
    }

    TRow? Find(int key)
    {
        if (dict is { } typed)
            return typed.TryGetValue(key, out var row) ? row : null;

        return byKey.TryGetValue(key, out var stored) ? (TRow)stored! : null;
    }

    Dictionary<int, TRow> Typed()
    {
        Dictionary<int, TRow> typed = new(byKey.Count);
        foreach (var (key, row) in byKey)
            typed.Add(key, (TRow)row!);
        return Interlocked.CompareExchange(ref dict, typed, null) ?? typed;
    }
}
