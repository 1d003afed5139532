namespace Game.User.Records;

/// <summary>A record that keeps its rows in groups, such as the productions of each factory. An emptied group stays.</summary>
public abstract class GroupedRecord<TRow> : RecordBase<TRow> where TRow : PlayerRow, new()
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

    protected abstract int GroupOf(TRow row);

    protected sealed override TRow? Held(TRow fresh) => MapOf(fresh).GetValueOrDefault(fresh.Key);

    protected sealed override void Hold(TRow row) => MapOf(row).Add(row.Key, row);

    /// <summary>The map that this row belongs in.</summary>
    protected Dictionary<int, TRow> MapOf(TRow row)
    {
        if (!Dict.TryGetValue(GroupOf(row), out var rows))
            Dict[GroupOf(row)] = rows = [];
        return rows;
    }
}
