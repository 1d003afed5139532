/*
 * Looks up a fortune wheel's settings in the table by its event id.
 */
using Game.Data.Events;

namespace Game.Data.Queries.Events;

/// <summary>The fortune wheels.</summary>
[Controller(EController.EventSpinController)]
public sealed class EventSpinController : DataController<EventSpinObject>
{
    public EventSpinDef Get(int eventId) => Table.Get(eventId);
}
