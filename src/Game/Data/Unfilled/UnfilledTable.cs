namespace Game.Data.Unfilled;

/// <summary>A table that has a key but no file, so that every lookup misses.</summary>
public abstract class UnfilledTable<TRow> : KeyedTable<TRow>
{
    protected sealed override TRow RowOf(TableRow row) => throw new NotSupportedException("This table has no file.");

    protected sealed override int KeyOf(TRow row) => 0;
}
