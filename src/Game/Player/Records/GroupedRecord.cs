using Game.Data;

namespace Game.User.Records;

/// <summary>A record that keeps its rows in groups, such as the productions of each factory. An emptied group stays.</summary>
/// <remarks>
/// As in <see cref="PlayerRecord{TRow}"/>, the groups wait in dictionaries whose types all records share until the typed
/// ones are first asked for (<see cref="Dict"/>, <see cref="GetDefs"/>), which are the store from then on: two levels of
/// dictionaries over a row type bring some twenty types with them. The questions below read whichever store holds the rows.
/// </remarks>
public abstract class GroupedRecord<TRow> : RecordBase where TRow : PlayerRow, new()
{
    readonly Dictionary<int, Dictionary<int, object?>> byGroup = [];
    Dictionary<int, Dictionary<int, TRow>>? dict;

    public Dictionary<int, Dictionary<int, TRow>> Dict => dict ?? Typed();

    public bool ContainsKey(int group) => dict?.ContainsKey(group) ?? byGroup.ContainsKey(group);

    /// <summary>The rows of a group that the record is known to hold.</summary>
    public Dictionary<int, TRow> GetDefs(int group) =>
        Dict.TryGetValue(group, out var rows) ? rows : throw MissingGroup(group);

    /// <summary>The rows of a group that the record is known to hold, in arrival order, from whichever store holds them.</summary>
    protected IEnumerable<object?> RowsOf(int group)
    {
        if (dict is { } typed)
            return typed.TryGetValue(group, out var rows) ? rows.Values : throw MissingGroup(group);

        return byGroup.TryGetValue(group, out var stored) ? stored.Values : throw MissingGroup(group);
    }

    /// <summary>The number of rows in a group; 0 for a group that the record does not hold.</summary>
    public int CountOf(int group) =>
        dict is { } typed
            ? typed.TryGetValue(group, out var rows) ? rows.Count : 0
            : byGroup.TryGetValue(group, out var stored) ? stored.Count : 0;

    /// <summary>Whether a row of the group passes the test; false for a group that the record does not hold.</summary>
    public bool AnyIn(int group, Func<TRow, bool> matches)
    {
        if (!ContainsKey(group))
            return false;

        foreach (var row in RowsOf(group))
        {
            if (matches((TRow)row!))
                return true;
        }

        return false;
    }

    public override void Clear()
    {
        if (dict is { } typed)
        {
            foreach (var rows in typed.Values)
            {
                foreach (var row in rows.Values)
                    row.Destroy();
                rows.Clear();
            }

            typed.Clear();
            return;
        }

        foreach (var rows in byGroup.Values)
        {
            foreach (var row in rows.Values)
                ((TRow)row!).Destroy();
            rows.Clear();
        }

        byGroup.Clear();
    }

    /// <summary>Takes a row out of its group, if the record holds it there.</summary>
    protected void Drop(TRow row)
    {
        if (dict is { } typed)
        {
            if (typed.TryGetValue(GroupOf(row), out var rows) && rows.Remove(row.Key, out var held))
                held.Destroy();
            return;
        }

        if (byGroup.TryGetValue(GroupOf(row), out var stored) && stored.Remove(row.Key, out var kept))
            ((TRow)kept!).Destroy();
    }

    protected abstract int GroupOf(TRow row);

    /// <summary>Applies one payload object and returns the row that now holds it.</summary>
    public virtual TRow Parse(ProtoObj obj) => Store(PlayerRow.From<TRow>(obj), obj);

    private protected sealed override PlayerRow Take(ProtoObj obj) => Parse(obj);

    /// <summary>Files a freshly read row in its group. Reading comes first, so a malformed object never half updates a held row.</summary>
    protected TRow Store(TRow fresh, ProtoObj obj)
    {
        var row = Find(GroupOf(fresh), fresh.Key);
        if (row is not null)
        {
            Update(row, fresh, obj);
        }
        else
        {
            row = fresh;
            if (dict is { } typed)
                typed.GetOrAdd(GroupOf(row)).Add(row.Key, row);
            else
                byGroup.GetOrAdd(GroupOf(row)).Add(row.Key, row);
            row.Register();
        }

        OnStored(row);
        return row;
    }

    /// <summary>Runs after a row was added or updated: the place for extra indexes and removal flags.</summary>
    protected virtual void OnStored(TRow row)
    {
    }

    /// <summary>The row of a key in a group, if the record holds one.</summary>
    public TRow? Find(int group, int key)
    {
        if (dict is { } typed)
            return typed.TryGetValue(group, out var rows) && rows.TryGetValue(key, out var row) ? row : null;

        return byGroup.TryGetValue(group, out var stored) && stored.TryGetValue(key, out var kept) ? (TRow)kept! : null;
    }

    KeyNotFoundException MissingGroup(int group) => new($"{GetType().Name} has no group {group}.");

    Dictionary<int, Dictionary<int, TRow>> Typed()
    {
        Dictionary<int, Dictionary<int, TRow>> typed = new(byGroup.Count);
        foreach (var (group, stored) in byGroup)
        {
            Dictionary<int, TRow> rows = new(stored.Count);
            foreach (var (key, row) in stored)
                rows.Add(key, (TRow)row!);
            typed.Add(group, rows);
        }

        return Interlocked.CompareExchange(ref dict, typed, null) ?? typed;
    }
}
