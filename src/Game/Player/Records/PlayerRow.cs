namespace Game.User.Records;

/// <summary>A row of a player record. It states which payload keys fill it and which of its fields is its key.</summary>
public abstract class PlayerRow
{
    /// <summary>What the record files this row under.</summary>
    public abstract int Key { get; }

    /// <summary>The key of rows that exist once per player, whatever id their payload carries.</summary>
    protected static int OwnId => Player.Instance.NinId;

    /// <summary>A new row that belongs to no record yet.</summary>
    public static TRow From<TRow>(ProtoObj obj) where TRow : PlayerRow, new()
    {
        var row = new TRow();
        row.Parse(obj);
        return row;
    }

    public abstract void Parse(ProtoObj obj);

    /// <summary>Called once, when the row enters its record.</summary>
    public virtual void Register()
    {
    }

    /// <summary>Called when the row is removed from its record or cleared with it.</summary>
    public virtual void Destroy()
    {
    }
}
