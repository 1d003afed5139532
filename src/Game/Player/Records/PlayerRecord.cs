using System.Diagnostics.CodeAnalysis;

namespace Game.User.Records;

/// <summary>A record that keeps its rows by key, in arrival order.</summary>
/// <remarks>
/// The rows wait in a dictionary whose type all records share until the dictionary over the row type is first asked for,
/// which is the store from then on: a dictionary over a row type brings a dozen more types with it, and many records are
/// only filled at the login. The questions below read whichever store holds the rows, so a record that is only counted,
/// searched or looked up by key never needs its own.
/// </remarks>
public abstract class PlayerRecord<TRow> : RecordBase where TRow : PlayerRow, new()
{
    readonly Dictionary<int, object?> byKey = [];
    Dictionary<int, TRow>? dict;

    public Dictionary<int, TRow> Dict => dict ?? Typed();

    public virtual Dictionary<int, TRow> GetDict() => Dict;

    /// <summary>All rows, in arrival order.</summary>
    public IEnumerable<TRow> Rows => (IEnumerable<TRow>?)dict?.Values ?? byKey.Values.Cast<TRow>();

    public int Count => dict?.Count ?? byKey.Count;

    public bool ContainsKey(int key) => dict?.ContainsKey(key) ?? byKey.ContainsKey(key);

    /// <inheritdoc cref="ContainsKey"/>
    public bool Contains(int key) => ContainsKey(key);

    /// <summary>The row of a key that the record is known to hold.</summary>
    public virtual TRow GetDef(int key) =>
        Lookup(key) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {key}.");

    /// <inheritdoc cref="GetDef"/>
    public TRow Get(int key) => GetDef(key);

    public override void Clear()
    {
        if (dict is { } typed)
        {
            DropAll(typed);
            return;
        }

        foreach (var row in byKey.Values)
            ((TRow)row!).Destroy();
        byKey.Clear();
    }

    /// <summary>Applies one payload object and returns the row that now holds it.</summary>
    public virtual TRow Parse(ProtoObj obj) => Store(PlayerRow.From<TRow>(obj), obj);

    private protected sealed override PlayerRow Take(ProtoObj obj) => Parse(obj);

    /// <summary>Files a freshly read row. Reading comes first, so a malformed object never half updates a held row.</summary>
    protected TRow Store(TRow fresh, ProtoObj obj)
    {
        var row = Lookup(fresh.Key);
        if (row is not null)
        {
            Update(row, fresh, obj);
        }
        else
        {
            row = fresh;
            Hold(row);
            row.Register();
        }

        OnStored(row);
        return row;
    }

    /// <summary>Runs after a row was added or updated: the place for extra indexes and removal flags.</summary>
    protected virtual void OnStored(TRow row)
    {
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

    /// <summary>Files a row under its key, which the record does not hold yet.</summary>
    protected void Hold(TRow row)
    {
        if (dict is { } typed)
            typed.Add(row.Key, row);
        else
            byKey.Add(row.Key, row);
    }

    /// <summary>The row of a key, if the record holds one.</summary>
    public TRow? Lookup(int key)
    {
        if (dict is { } typed)
            return typed.TryGetValue(key, out var row) ? row : null;

        return byKey.TryGetValue(key, out var stored) ? (TRow)stored! : null;
    }

    /// <inheritdoc cref="Lookup"/>
    public bool TryGet(int key, [NotNullWhen(true)] out TRow? row) => (row = Lookup(key)) is not null;

    public bool Any(Func<TRow, bool> matches) => FirstOrDefault(matches) is not null;

    public bool All(Func<TRow, bool> matches)
    {
        foreach (var row in Stored)
        {
            if (!matches((TRow)row!))
                return false;
        }

        return true;
    }

    /// <summary>The first matching row in arrival order.</summary>
    public TRow? FirstOrDefault(Func<TRow, bool> matches)
    {
        foreach (var row in Stored)
        {
            if (matches((TRow)row!))
                return (TRow)row!;
        }

        return null;
    }

    /// <summary>The first row in arrival order.</summary>
    public TRow? FirstOrDefault()
    {
        foreach (var row in Stored)
            return (TRow)row!;
        return null;
    }

    public int CountWhere(Func<TRow, bool> matches)
    {
        var count = 0;
        foreach (var row in Stored)
        {
            if (matches((TRow)row!))
                count++;
        }

        return count;
    }

    /// <summary>Takes a row out of the record, if it holds one.</summary>
    protected void Drop(int key)
    {
        if (dict is { } typed)
        {
            Drop(typed, key);
            return;
        }

        if (byKey.Remove(key, out var row))
            ((TRow)row!).Destroy();
    }

    /// <summary>The rows of whichever store holds them, seen through a type that all records share.</summary>
    /// <remarks>Walked with a cast to the row type, it spares a query over the row type, which brings types of its own.</remarks>
    protected internal IEnumerable<object> Stored => (IEnumerable<object>?)dict?.Values ?? byKey.Values!;

    Dictionary<int, TRow> Typed()
    {
        Dictionary<int, TRow> typed = new(byKey.Count);
        foreach (var (key, row) in byKey)
            typed.Add(key, (TRow)row!);
        return Interlocked.CompareExchange(ref dict, typed, null) ?? typed;
    }
}
