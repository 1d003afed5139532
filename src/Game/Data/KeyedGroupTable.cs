namespace Game.Data;

/// <summary>A keyed table whose rows also form groups, in file order. Other tables point at its groups, not its rows.</summary>
public abstract class KeyedGroupTable<TRow> : KeyedTable<TRow>
{
    readonly Dictionary<int, List<object?>> byGroup = [];
    Dictionary<int, List<TRow>>? groups;

    /// <summary>The groups by key, in file order. It is the store itself from the moment it is first asked for.</summary>
    public Dictionary<int, List<TRow>> Groups => groups ?? Published(ref groups, Typed(byGroup));

    /// <summary>The key of the group that a row joins.</summary>
    protected abstract int GroupOf(TRow row);

    public List<TRow> GetGroup(int group) => Lookup(Groups, group);

    public bool ContainsGroup(int group) => groups?.ContainsKey(group) ?? byGroup.ContainsKey(group);

    internal override bool IsTarget(int key) => ContainsGroup(key);

    protected override void Add(TRow row)
    {
        base.Add(row);
        if (groups is { } typed)
            typed.GetOrAdd(GroupOf(row)).Add(row);
        else
            byGroup.GetOrAdd(GroupOf(row)).Add(row);
    }
}
