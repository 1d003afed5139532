namespace Game.Data;

/// <summary>A keyed table whose rows also form groups, in file order. Other tables point at its groups, not its rows.</summary>
public abstract class KeyedGroupTable<TRow> : KeyedTable<TRow>
{
    readonly Dictionary<int, List<object?>> byGroup = [];
    readonly Dictionary<int, object?> listed = [];
    Dictionary<int, List<TRow>>? groups;

    /// <summary>The groups by key, in file order. It is the store itself from the moment it is first asked for.</summary>
    /// <remarks>A group asked for alone (<see cref="GetGroup"/>) is made alone, as in <see cref="GroupedTable{TRow}"/>.</remarks>
    public Dictionary<int, List<TRow>> Groups => groups ?? Published(ref groups, TypedGroups(byGroup, listed));

    /// <summary>The key of the group that a row joins.</summary>
    protected abstract int GroupOf(TRow row);

    public List<TRow> GetGroup(int group) => groups is { } typed ? Lookup(typed, group) : TypedGroup(byGroup, listed, group);

    /// <summary>The first row of the group that passes the test, or the default; a group that does not exist is an error.</summary>
    /// <remarks>It walks whichever store holds the group, so that a table that is only searched makes no typed groups.</remarks>
    public TRow? FindInGroup(int group, Predicate<TRow> test)
    {
        if (groups is { } typed)
            return Lookup(typed, group).Find(test);

        foreach (var row in Lookup(byGroup, group))
        {
            if (test((TRow)row!))
                return (TRow)row!;
        }

        return default;
    }

    /// <summary>A new list of the group's rows, in file order; a group that does not exist is an error.</summary>
    public List<TRow> CopyOfGroup(int group)
    {
        if (groups is { } typed)
            return [.. Lookup(typed, group)];

        var stored = Lookup(byGroup, group);
        List<TRow> copy = new(stored.Count);
        foreach (var row in stored)
            copy.Add((TRow)row!);
        return copy;
    }

    /// <summary>A new array of the groups' keys, in file order.</summary>
    public int[] GroupKeys()
    {
        if (groups is { } typed)
            return [.. typed.Keys];

        var keys = new int[byGroup.Count];
        byGroup.Keys.CopyTo(keys, 0);
        return keys;
    }

    public bool ContainsGroup(int group) => groups?.ContainsKey(group) ?? byGroup.ContainsKey(group);

    internal override bool IsTarget(int key) => ContainsGroup(key);

    protected override void Add(TRow row)
    {
        base.Add(row);
        if (groups is { } typed)
            typed.GetOrAdd(GroupOf(row)).Add(row);
        else
            AddToGroup(byGroup, listed, GroupOf(row), row);
    }
}
