namespace Game.Data;

/// <summary>A table with one row for each pair of keys. A repeated pair fails the load.</summary>
public abstract class NestedTable<TRow>(Func<TableRow, TRow> read, Func<TRow, int> outerOf, Func<TRow, int> innerOf)
    : Table<TRow>(read)
{
    public Dictionary<int, Dictionary<int, TRow>> Dict { get; } = [];

    public Dictionary<int, Dictionary<int, TRow>> GetDict() => Dict;

    public Dictionary<int, TRow> Get(int outer) => Lookup(Dict, outer);

    public Dictionary<int, TRow> GetById(int outer) => Get(outer);

    public TRow Get(int outer, int inner) =>
        Get(outer).TryGetValue(inner, out var row)
            ? row
            : throw new KeyNotFoundException($"{FileName ?? GetType().Name} has no key {inner} under {outer}.");

    public override bool ContainsKey(int key) => Dict.ContainsKey(key);

    protected override void Add(TRow row) => Dict.GetOrAdd(outerOf(row)).AddUnique(innerOf(row), row);
}
