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
    public Dictionary<int, MiniGameScheduleDef> Filter() => Table.Dict.Where(pair => pair.Value.Active).ToDictionary();

    /// <summary>The mini-games that are switched on and within their dates, by id.</summary>
    public Dictionary<int, MiniGameScheduleDef> Get(int serverSeconds) =>
        Filter().Where(pair => IsWithinDates(pair.Value, serverSeconds)).ToDictionary();

    static bool IsWithinDates(MiniGameScheduleDef def, int serverSeconds) =>
        TableDates.SecondsOf(def.StartDate) <= serverSeconds && serverSeconds <= TableDates.SecondsOf(def.EndDate);
}
