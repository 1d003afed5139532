using Game.Data.Racing;

namespace Game.Data.Queries.Racing;

/// <summary>Which mini-games are open at a moment of the server's clock.</summary>
[Controller(EController.MiniGameScheduleController)]
public sealed class MiniGameScheduleController : DataController<MiniGameScheduleObject>
{
    public MiniGameScheduleDef GetById(int id) => Table.GetById(id);

    /// <summary>Only the dates count here, not the switch.</summary>
    public bool Active(int id, int serverSeconds) => IsWithinDates(GetById(id), serverSeconds);

    /// <summary>The mini-games that are switched on, by id.</summary>
    public Dictionary<int, MiniGameScheduleDef> Filter() => SwitchedOn(withinDates: false, serverSeconds: 0);

    /// <summary>The mini-games that are switched on and within their dates, by id.</summary>
    public Dictionary<int, MiniGameScheduleDef> Get(int serverSeconds) => SwitchedOn(withinDates: true, serverSeconds);

    /// <summary>Whether any mini-game is switched on and within its dates, without making an index of them.</summary>
    public bool AnyOpen(int serverSeconds)
    {
        for (var index = 0; index < Table.Count; index++)
        {
            if (Table.RowAt(index) is { Active: true } def && IsWithinDates(def, serverSeconds))
                return true;
        }

        return false;
    }

    /// <summary>A new index of the rows that are switched on, and within their dates if asked, in file order.</summary>
    Dictionary<int, MiniGameScheduleDef> SwitchedOn(bool withinDates, int serverSeconds)
    {
        Dictionary<int, MiniGameScheduleDef> found = [];
        for (var index = 0; index < Table.Count; index++)
        {
            if (Table.RowAt(index) is { Active: true } def && (!withinDates || IsWithinDates(def, serverSeconds)))
                found.Add(def.Id, def);
        }

        return found;
    }

    static bool IsWithinDates(MiniGameScheduleDef def, int serverSeconds) =>
        TableDates.SecondsOf(def.StartDate) <= serverSeconds && serverSeconds <= TableDates.SecondsOf(def.EndDate);
}
