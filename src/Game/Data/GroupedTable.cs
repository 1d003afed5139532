namespace Game.Data;

/// <summary>A table with a list of rows, in file order, for each key.</summary>
public abstract class GroupedTable<TRow>(Func<TableRow, TRow> read, Func<TRow, int> groupOf) : Table<TRow>(read)
{
    public Dictionary<int, List<TRow>> Dict { get; } = [];

    public Dictionary<int, List<TRow>> GetDict() => Dict;

    public List<TRow> Get(int key) => Lookup(Dict, key);

    public List<TRow> GetById(int id) => Get(id);

    public List<TRow> GetList(int key) => Get(key);

    public override bool ContainsKey(int key) => Dict.ContainsKey(key);

    protected override void Add(TRow row) => Dict.GetOrAdd(groupOf(row)).Add(row);
}
