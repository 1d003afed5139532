namespace Game.User.Records;

/// <summary>How every record takes in payloads: a new key adds a row, a known key updates its row in place.</summary>
/// <remarks>
/// This part knows rows only as rows, so that all records share it; the typed faces (<see cref="PlayerRecord{TRow}"/>,
/// <see cref="GroupedRecord{TRow}"/>) say where a row of their type is filed. A generic base between the two would be a
/// type of its own for every kind of row.
/// </remarks>
public abstract class RecordBase : IPlayerData
{
    /// <summary>Whether an object without integers marks the end of a list.</summary>
    protected virtual bool StopsAtEmptyObject => false;

    public virtual void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var obj in list)
        {
            if (StopsAtEmptyObject && obj.IntDict.Count == 0)
                return;
            Take(obj);
        }
    }

    public T Parse<T>(ProtoObj obj) where T : class => (T)(object)Take(obj);

    public abstract void Clear();

    /// <summary>Applies one payload object through the typed face and returns the row that now holds it.</summary>
    private protected abstract PlayerRow Take(ProtoObj obj);

    /// <summary>Brings a held row up to date. It keeps its identity, so open views stay valid.</summary>
    private protected static void Update(PlayerRow held, PlayerRow fresh, ProtoObj obj)
    {
        if (held is ICopyable copyable)
            copyable.Copy(fresh);
        else
            held.Parse(obj);
    }
}
