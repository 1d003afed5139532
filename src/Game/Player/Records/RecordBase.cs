namespace Game.User.Records;

/// <summary>How every record takes in payloads: a new key adds a row, a known key updates its row in place.</summary>
public abstract class RecordBase<TRow> : IPlayerData where TRow : PlayerRow, new()
{
    /// <summary>Whether an object without integers marks the end of a list.</summary>
    protected virtual bool StopsAtEmptyObject => false;

    public virtual void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var obj in list)
        {
            if (StopsAtEmptyObject && obj.IntDict.Count == 0)
                return;
            Parse(obj);
        }
    }

    public T Parse<T>(ProtoObj obj) where T : class => (T)(object)Parse(obj);

    /// <summary>Applies one payload object and returns the row that now holds it.</summary>
    public virtual TRow Parse(ProtoObj obj) => Store(PlayerRow.From<TRow>(obj), obj);

    public abstract void Clear();

    /// <summary>The row held under the key of a freshly read one, if any.</summary>
    protected abstract TRow? Held(TRow fresh);

    /// <summary>Files a row under its key, which the record does not hold yet.</summary>
    protected abstract void Hold(TRow row);

    /// <summary>Files a freshly read row. Reading comes first, so a malformed object never half updates a held row.</summary>
    protected TRow Store(TRow fresh, ProtoObj obj)
    {
        var row = Held(fresh);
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

    /// <summary>Brings a held row up to date. It keeps its identity, so open views stay valid.</summary>
    static void Update(TRow held, TRow fresh, ProtoObj obj)
    {
        if (held is ICopyable<TRow> copyable)
            copyable.Copy(fresh);
        else
            held.Parse(obj);
    }
}
