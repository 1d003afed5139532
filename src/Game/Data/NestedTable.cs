namespace Game.Data;

/// <summary>A table with one row for each pair of keys. A repeated pair fails the load.</summary>
public abstract class NestedTable<TRow> : Table<TRow>
{
    readonly Dictionary<int, Dictionary<int, object?>> byOuter = [];
    Dictionary<int, Dictionary<int, TRow>>? dict;

    /// <summary>The rows by both keys, in file order. It is the store itself from the moment it is first asked for.</summary>
    public Dictionary<int, Dictionary<int, TRow>> Dict => dict ?? Published(ref dict, Nested());

    public Dictionary<int, Dictionary<int, TRow>> GetDict() => Dict;

    /// <summary>The outer key of a row.</summary>
    protected abstract int OuterOf(TRow row);

    /// <summary>The key of a row under its outer key, which no other row there may have.</summary>
    protected abstract int InnerOf(TRow row);

    public Dictionary<int, TRow> Get(int outer) => Lookup(Dict, outer);

    public Dictionary<int, TRow> GetById(int outer) => Get(outer);

    public TRow Get(int outer, int inner)
    {
        if (dict is { } typed)
            return Lookup(typed, outer).TryGetValue(inner, out var row) ? row : throw Missing(outer, inner);

        return Lookup(byOuter, outer).TryGetValue(inner, out var stored) ? (TRow)stored! : throw Missing(outer, inner);
    }

    public override bool ContainsKey(int key) => dict?.ContainsKey(key) ?? byOuter.ContainsKey(key);

    protected override void Add(TRow row)
    {
        if (dict is { } typed)
            typed.GetOrAdd(OuterOf(row)).AddUnique(InnerOf(row), row);
        else
            byOuter.GetOrAdd(OuterOf(row)).AddUnique(InnerOf(row), row);
    }

    KeyNotFoundException Missing(int outer, int inner) => new($"{FileName ?? GetType().Name} has no key {inner} under {outer}.");

    Dictionary<int, Dictionary<int, TRow>> Nested()
    {
        Dictionary<int, Dictionary<int, TRow>> typed = new(byOuter.Count);
        foreach (var (outer, inner) in byOuter)
            typed.Add(outer, Typed(inner));
        return typed;
    }
}
