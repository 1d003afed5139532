namespace Game.Data.Queries;

/// <summary>A controller over a settings table, of which the game uses one row.</summary>
public abstract class SettingsController<TTable, TRow> : DataController<TTable> where TTable : KeyedTable<TRow>
{
    public const int DefaultId = 1;

    public TRow Get() => Table.Get(DefaultId);
}
