namespace Game.User.Records;

/// <summary>
/// A record that also knows the first row it stored of each number (a fish kind, a hero's goods). It keeps only the row's
/// key for each: the map over the row type brings a dozen types of its own with it, and a town only looks a number up.
/// </summary>
public abstract class FirstRowRecord<TRow> : PlayerRecord<TRow> where TRow : PlayerRow, new()
{
    readonly Dictionary<int, int> firstKeys = [];
    Dictionary<int, TRow>? goodsDict;

    /// <summary>The first row of each number, in the order in which they came, made when first asked for and kept from then on.</summary>
    public Dictionary<int, TRow> GoodsDict => goodsDict ??= FirstRows();

    /// <summary>The number that a row is the first of, or not.</summary>
    protected abstract int NumberOf(TRow row);

    /// <summary>The first row of the number, if any.</summary>
    protected TRow? FindFirst(int number) => firstKeys.TryGetValue(number, out var key) ? Lookup(key) : null;

    public override void Clear()
    {
        base.Clear();
        firstKeys.Clear();
        goodsDict?.Clear();
    }

    protected override void OnStored(TRow row)
    {
        var number = NumberOf(row);
        if (firstKeys.TryAdd(number, row.Key))
            goodsDict?.Add(number, row);
    }

    Dictionary<int, TRow> FirstRows()
    {
        Dictionary<int, TRow> rows = new(firstKeys.Count);
        foreach (var (number, key) in firstKeys)
            rows.Add(number, Lookup(key)!);
        return rows;
    }
}
