namespace Game.Data.Unfilled;

/// <summary>A table that has a key but no file, so that every lookup misses.</summary>
public abstract class UnfilledTable<TRow>() : KeyedTable<TRow>(NoFile, _ => 0)
{
    static TRow NoFile(TableRow row) => throw new NotSupportedException("This table has no file.");
}
