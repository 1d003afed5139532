/*
 * Decides whether an event is running from its switch and its two dates, which are compared with
 * the device's local time.
 */
using Game.Data.Events;

namespace Game.Data.Queries.Events;

/// <summary>When each event runs by the device's clock.</summary>
[Controller(EController.EventScheduleController)]
public sealed class EventScheduleController : DataController<EventScheduleObject>
{
    public bool Contains(int id) => Table.ContainsKey(id);

    public EventScheduleDef Get(int id) => Table.Get(id);

    public List<EventScheduleDef> Value() => Table.Rows;

    public int Count => Table.Count;

    /// <summary>The schedule at a place in file order.</summary>
    public EventScheduleDef At(int index) => Table.RowAt(index);

    public bool IsActive(int id)
    {
        // An unknown id counts as not running, just like a row that is switched off, and no date
        // is parsed for either.
        if (Table.GetOrDefault(id) is not { Active: true } def)
            return false;

        var start = GameUtils.ConvertStringToDataTime(def.StartDate);
        var end = GameUtils.ConvertStringToDataTime(def.EndDate);
        var now = Time.LocalNow;
        // Both ends belong to the window.
        return start <= now && now <= end;
    }
}
