namespace Game.Data;

/// <summary>A table with a list of rows, in file order, for each key.</summary>
/// <remarks>
/// A list asked for by its key is made alone, and kept in a dictionary that all tables share, so that a table whose lists
/// are only looked up never makes the dictionary over its row type (nine types more); <see cref="Dict"/> takes in the
/// lists made so far.
/// </remarks>
public abstract class GroupedTable<TRow> : Table<TRow>
{
    readonly Dictionary<int, List<object?>> byGroup = [];
    readonly Dictionary<int, object?> listed = [];
    Dictionary<int, List<TRow>>? dict;

    /// <summary>The lists by key, in file order. It is the store itself from the moment it is first asked for.</summary>
    public Dictionary<int, List<TRow>> Dict => dict ?? Published(ref dict, TypedGroups(byGroup, listed));

    public Dictionary<int, List<TRow>> GetDict() => Dict;

    /// <summary>The key of the list that a row joins.</summary>
    protected abstract int GroupOf(TRow row);

    public List<TRow> Get(int key) => dict is { } typed ? Lookup(typed, key) : TypedGroup(byGroup, listed, key);

    public List<TRow> GetById(int id) => Get(id);

    public List<TRow> GetList(int key) => Get(key);

    /// <summary>Whether any row of the key passes the test; a key without rows is an error.</summary>
    /// <remarks>It walks whichever store holds the rows, so that a table that is only asked this makes no typed lists.</remarks>
    public bool AnyUnder(int key, Predicate<TRow> test)
    {
        if (dict is { } typed)
            return Lookup(typed, key).Exists(test);

        foreach (var row in Lookup(byGroup, key))
        {
            if (test((TRow)row!))
                return true;
        }

        return false;
    }

    /// <summary>Whether every row of the key passes the test; a key without rows is an error.</summary>
    /// <remarks><inheritdoc cref="AnyUnder" path="/remarks"/></remarks>
    public bool AllUnder(int key, Predicate<TRow> test)
    {
        if (dict is { } typed)
            return Lookup(typed, key).TrueForAll(test);

        foreach (var row in Lookup(byGroup, key))
        {
            if (!test((TRow)row!))
                return false;
        }

        return true;
    }

    public override bool ContainsKey(int key) => dict?.ContainsKey(key) ?? byGroup.ContainsKey(key);

    protected override void Add(TRow row)
    {
        if (dict is { } typed)
            typed.GetOrAdd(GroupOf(row)).Add(row);
        else
            AddToGroup(byGroup, listed, GroupOf(row), row);
    }
}
