namespace Game.Data;

/// <summary>A keyed table whose rows also form groups, in file order. Other tables point at its groups, not its rows.</summary>
public abstract class KeyedGroupTable<TRow>(Func<TableRow, TRow> read, Func<TRow, int> keyOf, Func<TRow, int> groupOf)
    : KeyedTable<TRow>(read, keyOf)
{
    public Dictionary<int, List<TRow>> Groups { get; } = [];

    public List<TRow> GetGroup(int group) => Lookup(Groups, group);

    public bool ContainsGroup(int group) => Groups.ContainsKey(group);

    internal override bool IsTarget(int key) => ContainsGroup(key);

    protected override void Add(TRow row)
    {
        base.Add(row);
        Groups.GetOrAdd(groupOf(row)).Add(row);
    }
}
