namespace Game.Data;

/// <summary>A table with one row for each key. A repeated key fails the load.</summary>
public abstract class KeyedTable<TRow> : Table<TRow>
{
    readonly Dictionary<int, object?> byKey = [];
    Dictionary<int, TRow>? dict;

    /// <summary>The rows by key, in file order. It is the store itself from the moment it is first asked for.</summary>
    public Dictionary<int, TRow> Dict => dict ?? Published(ref dict, Typed(byKey));

    public Dictionary<int, TRow> GetDict() => Dict;

    /// <summary>The key of a row, which no other row of the table may have.</summary>
    protected abstract int KeyOf(TRow row);

    public virtual TRow Get(int key) => Find(key);

    public virtual TRow GetById(int id) => Find(id);

    /// <summary>The row of the key, or the default when there is none; nothing is logged.</summary>
    public TRow? GetOrDefault(int key) =>
        dict is { } typed ? typed.GetValueOrDefault(key) : byKey.TryGetValue(key, out var row) ? (TRow)row! : default;

    public override bool ContainsKey(int key) => dict?.ContainsKey(key) ?? byKey.ContainsKey(key);

    protected override void Add(TRow row)
    {
        if (dict is { } typed)
            typed.AddUnique(KeyOf(row), row);
        else
            byKey.AddUnique(KeyOf(row), row);
    }

    private protected override void Trim()
    {
        base.Trim();
        byKey.TrimExcess();
        dict?.TrimExcess();
    }

    TRow Find(int key) => dict is { } typed ? Lookup(typed, key) : (TRow)Lookup(byKey, key)!;
}
