namespace Game.Data;

/// <summary>A table with one row for each key. A repeated key fails the load.</summary>
public abstract class KeyedTable<TRow>(Func<TableRow, TRow> read, Func<TRow, int> keyOf) : Table<TRow>(read)
{
    public Dictionary<int, TRow> Dict { get; } = [];

    public Dictionary<int, TRow> GetDict() => Dict;

    public virtual TRow Get(int key) => Lookup(Dict, key);

    public virtual TRow GetById(int id) => Lookup(Dict, id);

    public override bool ContainsKey(int key) => Dict.ContainsKey(key);

    protected override void Add(TRow row) => Dict.AddUnique(keyOf(row), row);
}
