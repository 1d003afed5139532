using Common.Formulas;
using Game.Data.Events;
using Game.Framework.Timers;

namespace Game.Data.Queries.Events;

/// <summary>Tells which air drop is open by the server's clock.</summary>
[Controller(EController.EventAirdropController)]
public sealed class EventAirdropController : DataController<EventAirdropObject>
{
    /// <summary>Whether a slot other than the one used last is open at this hour, and its index (0 when there is none).</summary>
    public bool IsActive(int dayTimeIndex, out int defId)
    {
        var hour = GameServerDateTime.LobbyServerDateTime.Hour;
        for (var index = 0; index < Table.Count; index++)
        {
            var def = Table.RowAt(index);
            if (def.DayTimeIndex != dayTimeIndex && IsRunning(def) && DateWindows.HoldsHour(def.StartHours, def.EndHours, hour))
            {
                defId = def.DayTimeIndex;
                return true;
            }
        }

        defId = 0;
        return false;
    }

    /// <summary>The slot with this index, whatever the hour.</summary>
    public EventAirdropDef? Get(int dayTimeIndex)
    {
        for (var index = 0; index < Table.Count; index++)
        {
            if (Table.RowAt(index) is var def && def.DayTimeIndex == dayTimeIndex && IsRunning(def))
                return def;
        }

        return null;
    }

    static bool IsRunning(EventAirdropDef def) => def.Active && def.DateSchedule.IsActive();
}
