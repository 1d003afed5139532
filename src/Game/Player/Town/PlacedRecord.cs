using Game.User.Records;

namespace Game.User.Town;

/// <summary>A record of objects on the town's grid. It hands them out in id order, whatever order they arrived in.</summary>
public abstract class PlacedRecord<TRow> : PlayerRecord<TRow> where TRow : PlayerRow, new()
{
    /// <summary>A copy in ascending id order, which the caller may keep and change.</summary>
    public override Dictionary<int, TRow> GetDict()
    {
        var sorted = new Dictionary<int, TRow>(Count);
        foreach (var row in InIdOrder())
            sorted.Add(row.Key, row);
        return sorted;
    }

    /// <summary>The rows in ascending id order.</summary>
    /// <remarks>The ids are sorted, not the rows, so that no sorter over the row type is made for it.</remarks>
    public TRow[] InIdOrder()
    {
        var ids = new int[Count];
        var at = 0;
        foreach (var row in Stored)
            ids[at++] = ((TRow)row!).Key;
        Array.Sort(ids);

        var rows = new TRow[ids.Length];
        for (var i = 0; i < ids.Length; i++)
            rows[i] = Lookup(ids[i])!;
        return rows;
    }

    /// <summary>The matching row with the lowest id.</summary>
    public TRow? FindFirst(Func<TRow, bool> matches)
    {
        TRow? first = null;
        foreach (var stored in Stored)
        {
            var row = (TRow)stored!;
            if (matches(row) && (first is null || row.Key < first.Key))
                first = row;
        }

        return first;
    }
}
