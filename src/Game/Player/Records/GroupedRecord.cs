namespace Game.User.Records;

/// <summary>A record that keeps its rows in groups, such as the productions of each factory. An emptied group stays.</summary>
public abstract class GroupedRecord<TRow> : RecordBase where TRow : PlayerRow, new()
{
    public Dictionary<int, Dictionary<int, TRow>> Dict { get; } = [];

    public bool ContainsKey(int group) => Dict.ContainsKey(group);

    /// <summary>The rows of a group that the record is known to hold.</summary>
    public Dictionary<int, TRow> GetDefs(int group) =>
        Dict.TryGetValue(group, out var rows) ? rows : throw new KeyNotFoundException($"{GetType().Name} has no group {group}.");

    public override void Clear()
    {
        foreach (var rows in Dict.Values)
            DropAll(rows);
        Dict.Clear();
    }

    protected static void Drop(Dictionary<int, TRow> rows, int key)
    {
        if (rows.Remove(key, out var row))
            row.Destroy();
    }

    protected static void DropAll(Dictionary<int, TRow> rows)
    {
        foreach (var row in rows.Values)
            row.Destroy();
        rows.Clear();
    }

    protected abstract int GroupOf(TRow row);

    /// <summary>Applies one payload object and returns the row that now holds it.</summary>
    public virtual TRow Parse(ProtoObj obj) => Store(PlayerRow.From<TRow>(obj), obj);

    private protected sealed override PlayerRow Take(ProtoObj obj) => Parse(obj);

    /// <summary>Files a freshly read row in its group. Reading comes first, so a malformed object never half updates a held row.</summary>
    protected TRow Store(TRow fresh, ProtoObj obj)
    {
        var rows = MapOf(fresh);
        if (rows.TryGetValue(fresh.Key, out var row))
        {
            Update(row, fresh, obj);
        }
        else
        {
            row = fresh;
            rows.Add(row.Key, row);
            row.Register();
        }

        OnStored(row);
        return row;
    }

    /// <summary>Runs after a row was added or updated: the place for extra indexes and removal flags.</summary>
    protected virtual void OnStored(TRow row)
    {
    }

    /// <summary>The map that this row belongs in.</summary>
    protected Dictionary<int, TRow> MapOf(TRow row)
    {
        if (!Dict.TryGetValue(GroupOf(row), out var rows))
            Dict[GroupOf(row)] = rows = [];
        return rows;
    }
}
