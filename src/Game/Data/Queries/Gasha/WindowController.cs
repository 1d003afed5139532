using Game.Data.Gasha;

namespace Game.Data.Queries.Gasha;

/// <summary>The windows of a gacha machine or an event. Asking about one that has no rows at all is an error.</summary>
public abstract class WindowController<TTable, TRow> : DataController<TTable>
    where TTable : KeyedGroupTable<TRow> where TRow : GashaScheduleDef
{
    /// <summary>The first window that is open now.</summary>
    public TRow? Find(int id) => Table.FindInGroup(id, def => def.DateSchedule.IsActive());

    public bool Active(int id) => Find(id) is not null;

    /// <summary>The whole seconds until the open window closes; 0 when none is open.</summary>
    public int GetEndSeconds(int id) => (int)(Find(id)?.DateSchedule.GetEndSeconds() ?? 0);
}
