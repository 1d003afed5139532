namespace Game.Data;

/// <summary>A table with a list of rows, in file order, for each key.</summary>
public abstract class GroupedTable<TRow> : Table<TRow>
{
    readonly Dictionary<int, List<object?>> byGroup = [];
    Dictionary<int, List<TRow>>? dict;

    /// <summary>The lists by key, in file order. It is the store itself from the moment it is first asked for.</summary>
    public Dictionary<int, List<TRow>> Dict => dict ?? Published(ref dict, Typed(byGroup));

    public Dictionary<int, List<TRow>> GetDict() => Dict;

    /// <summary>The key of the list that a row joins.</summary>
    protected abstract int GroupOf(TRow row);

    public List<TRow> Get(int key) => Lookup(Dict, key);

    public List<TRow> GetById(int id) => Get(id);

    public List<TRow> GetList(int key) => Get(key);

    public override bool ContainsKey(int key) => dict?.ContainsKey(key) ?? byGroup.ContainsKey(key);

    protected override void Add(TRow row)
    {
        if (dict is { } typed)
            typed.GetOrAdd(GroupOf(row)).Add(row);
        else
            byGroup.GetOrAdd(GroupOf(row)).Add(row);
    }
}
