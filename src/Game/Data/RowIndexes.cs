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
            throw new RepeatedKeyException(key, value);
    }

    /// <summary>A repeated key is an error that names the row.</summary>
    public static Dictionary<TKey, TRow> ToUnique<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        Dictionary<TKey, TRow> index = [];
        foreach (var row in rows)
            index.AddUnique(keyOf(row), row);
        return index;
    }

    /// <summary>A repeated key is an error that names the row.</summary>
    public static Dictionary<TKey, TValue> ToUnique<TKey, TRow, TValue>(
        this IEnumerable<TRow> rows, Func<TRow, TKey> keyOf, Func<TRow, TValue> valueOf)
        where TKey : notnull
    {
        Dictionary<TKey, TValue> index = [];
        foreach (var row in rows)
        {
            if (!index.TryAdd(keyOf(row), valueOf(row)))
                throw new RepeatedKeyException(keyOf(row), row);
        }

        return index;
    }

    /// <inheritdoc cref="ToUnique{TKey, TRow}(IEnumerable{TRow}, Func{TRow, TKey})"/>
    /// <remarks>Walks the table's store, which does not make its typed list.</remarks>
    public static Dictionary<TKey, TRow> ToUnique<TKey, TRow>(this Table<TRow> table, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        Dictionary<TKey, TRow> index = new(table.Count);
        for (var place = 0; place < table.Count; place++)
        {
            var row = table.RowAt(place);
            index.AddUnique(keyOf(row), row);
        }

        return index;
    }

    /// <inheritdoc cref="ToGroups{TKey, TRow}(IEnumerable{TRow}, Func{TRow, TKey})"/>
    /// <remarks>Walks the table's store, which does not make its typed list.</remarks>
    public static Dictionary<TKey, List<TRow>> ToGroups<TKey, TRow>(this Table<TRow> table, Func<TRow, TKey> groupOf)
        where TKey : notnull
    {
        Dictionary<TKey, List<TRow>> groups = [];
        for (var place = 0; place < table.Count; place++)
        {
            var row = table.RowAt(place);
            groups.GetOrAdd(groupOf(row)).Add(row);
        }

        return groups;
    }

    /// <inheritdoc cref="ToNested{TRow}(IEnumerable{TRow}, Func{TRow, int}, Func{TRow, int})"/>
    /// <remarks>Walks the table's store, which does not make its typed list.</remarks>
    public static Dictionary<int, Dictionary<int, TRow>> ToNested<TRow>(
        this Table<TRow> table, Func<TRow, int> outerOf, Func<TRow, int> innerOf)
    {
        Dictionary<int, Dictionary<int, TRow>> index = [];
        for (var place = 0; place < table.Count; place++)
        {
            var row = table.RowAt(place);
            var (outer, inner) = (outerOf(row), innerOf(row));
            if (!index.GetOrAdd(outer).TryAdd(inner, row))
                throw new RepeatedKeyException((outer, inner), row);
        }

        return index;
    }

    public static Dictionary<TKey, List<TRow>> ToGroups<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> groupOf)
        where TKey : notnull
    {
        Dictionary<TKey, List<TRow>> groups = [];
        foreach (var row in rows)
            groups.GetOrAdd(groupOf(row)).Add(row);
        return groups;
    }

    /// <summary>A repeated pair of keys is an error that names the row.</summary>
    public static Dictionary<int, Dictionary<int, TRow>> ToNested<TRow>(
        this IEnumerable<TRow> rows, Func<TRow, int> outerOf, Func<TRow, int> innerOf)
    {
        Dictionary<int, Dictionary<int, TRow>> index = [];
        foreach (var row in rows)
        {
            var (outer, inner) = (outerOf(row), innerOf(row));
            if (!index.GetOrAdd(outer).TryAdd(inner, row))
                throw new RepeatedKeyException((outer, inner), row);
        }

        return index;
    }
}
