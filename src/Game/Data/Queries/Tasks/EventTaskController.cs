using Game.Data.Tasks;

namespace Game.Data.Queries.Tasks;

/// <summary>The tasks of live events, by id and by event.</summary>
[Controller(EController.EventTaskController)]
public sealed class EventTaskController : DataController<EventTaskObject>
{
    public EventTaskDef Get(int id) => Table.Get(id);

    public bool ContainsById(int id) => Table.ContainsKey(id);

    public List<EventTaskDef> GetByEventId(int eventId) => Table.GetGroup(eventId);
}
