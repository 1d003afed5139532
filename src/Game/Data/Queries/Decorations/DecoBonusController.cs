/*
 * Finds the decoration set bonuses whose display window is open, checking the schedules anew on
 * each call.
 */
using Game.Data.Decorations;

namespace Game.Data.Queries.Decorations;

/// <summary>Tells which decoration set bonuses are on now.</summary>
[Controller(EController.DecoBonusController)]
public sealed class DecoBonusController : DataController<DecoBonusObject>
{
    public List<DecoBonusDef> FindActive() => Table.FindAll(bonus => bonus.DisplaySchedule.IsActive());

    /// <summary>
    /// Stops at the first open bonus.
    /// </summary>
    public bool IsActive() => Table.Exists(bonus => bonus.DisplaySchedule.IsActive());
}
