/*
 * Gives sign-in gift events by id or as the table's whole dictionary, with Contains to test an id
 * beforehand.
 */
using Game.Data.Events;

namespace Game.Data.Queries.Events;

/// <summary>The sign-in gift events.</summary>
[Controller(EController.EventGiftController)]
public sealed class EventGiftController : DataController<EventGiftObject>
{
    public Dictionary<int, EventGiftDef> Dict => Table.Dict;

    public EventGiftDef Get(int id) => Table.Get(id);

    public bool Contains(int id) => Table.ContainsKey(id);
}
