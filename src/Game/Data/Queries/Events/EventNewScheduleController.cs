using Game.Data.Events;
using Game.Data.Queries.Gasha;

namespace Game.Data.Queries.Events;

/// <summary>When each event runs by the server's clock.</summary>
[Controller(EController.EventNewScheduleController)]
public sealed class EventNewScheduleController : WindowController<EventNewScheduleObject, EventNewScheduleDef>
{
    public bool ContainsByEventId(int eventId) => Table.ContainsGroup(eventId);
}
