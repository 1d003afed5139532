using Game.Data.Arena;

namespace Game.Data.Queries.Arena;

/// <summary>The arena seasons.</summary>
[Controller(EController.NewArenaScheduleController)]
public sealed class NewArenaScheduleController : DataController<NewArenaScheduleObject>
{
    public NewArenaScheduleDef GetById(int id) => Table.Get(id);

    /// <summary>The season running now. Only its dates count, not its flag.</summary>
    public NewArenaScheduleDef? Get() => Table.Find(def => def.DateSchedule.IsActive());
}
