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
    public Dictionary<int, MiniGameScheduleDef> Filter() => Where(def => def.Active);

    /// <summary>The mini-games that are switched on and within their dates, by id.</summary>
    public Dictionary<int, MiniGameScheduleDef> Get(int serverSeconds) => Where(def => def.Active && IsWithinDates(def, serverSeconds));

    /// <summary>A new index of the rows that pass the test, in file order.</summary>
    Dictionary<int, MiniGameScheduleDef> Where(Predicate<MiniGameScheduleDef> test)
    {
        Dictionary<int, MiniGameScheduleDef> found = [];
        for (var index = 0; index < Table.Count; index++)
        {
            if (Table.RowAt(index) is var def && test(def))
                found.Add(def.Id, def);
        }

        return found;
    }

    static bool IsWithinDates(MiniGameScheduleDef def, int serverSeconds) =>
        TableDates.SecondsOf(def.StartDate) <= serverSeconds && serverSeconds <= TableDates.SecondsOf(def.EndDate);
}
