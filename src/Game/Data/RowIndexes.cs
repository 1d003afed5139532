using System.Runtime.InteropServices;
using Game.Data.Loading;

namespace Game.Data;

/// <summary>Builds the indexes of tables and controllers. Keys and rows stay in the order in which they came.</summary>
public static class RowIndexes
{
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> index, TKey key)
        where TKey : notnull where TValue : class, new() =>
        CollectionsMarshal.GetValueRefOrAddDefault(index, key, out _) ??= new();

    /// <summary>Adds a row under a key that no other row may have.</summary>
    public static void AddUnique<TKey, TValue>(this Dictionary<TKey, TValue> index, TKey key, TValue value)
        where TKey : notnull
    {
        if (!index.TryAdd(key, value))
            throw new RepeatedKeyException(key);
    }

    public static Dictionary<TKey, List<TRow>> ToGroups<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> groupOf)
        where TKey : notnull
    {
        Dictionary<TKey, List<TRow>> groups = [];
        foreach (var row in rows)
            groups.GetOrAdd(groupOf(row)).Add(row);
        return groups;
    }

    /// <summary>A repeated pair of keys is an error.</summary>
    public static Dictionary<int, Dictionary<int, TRow>> ToNested<TRow>(
        this IEnumerable<TRow> rows, Func<TRow, int> outerOf, Func<TRow, int> innerOf)
    {
        Dictionary<int, Dictionary<int, TRow>> index = [];
        foreach (var row in rows)
            index.GetOrAdd(outerOf(row)).Add(innerOf(row), row);
        return index;
    }
}
