using Game.Data.Loading;

namespace Game.Data;

/// <summary>Rows filed under a pair of keys, in file order, for the controllers that look rows up by two keys.</summary>
/// <remarks>
/// The rows are held as objects, so every index of this shape shares the same few types, where two levels of
/// dictionaries over a row type bring some twenty with them. The controllers give the typed answers.
/// </remarks>
public sealed class RowPairs
{
    readonly Dictionary<int, Dictionary<int, object?>> byOuter = [];

    /// <summary>Files the row under both keys; a repeated pair is an error that names the row.</summary>
    internal void Add(int outer, int inner, object row)
    {
        if (!byOuter.GetOrAdd(outer).TryAdd(inner, row))
            throw new RepeatedKeyException((outer, inner), row);
    }

    public bool Contains(int outer) => byOuter.ContainsKey(outer);

    /// <summary>The row of both keys; a pair that holds none is an error.</summary>
    public object Get(int outer, int inner) => byOuter[outer][inner]!;

    /// <summary>The rows under the outer key, by inner key in file order; an outer key that holds none is an error.</summary>
    public Dictionary<int, object?>.ValueCollection Under(int outer) => byOuter[outer].Values;

    /// <summary>A new dictionary of the rows under the outer key, by inner key in file order.</summary>
    public Dictionary<int, TRow> Typed<TRow>(int outer)
    {
        var stored = byOuter[outer];
        Dictionary<int, TRow> rows = new(stored.Count);
        foreach (var (inner, row) in stored)
            rows.Add(inner, (TRow)row!);
        return rows;
    }
}
