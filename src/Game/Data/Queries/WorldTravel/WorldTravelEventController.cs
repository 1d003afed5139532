/*
 * Looks up event cards by id; ContainsById tells whether the table has a card under that id.
 */
using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The event cards of the world tour.</summary>
[Controller(EController.WorldTravelEventController)]
public sealed class WorldTravelEventController : DataController<WorldTravelEventObject>
{
    public WorldTravelEventDef GetById(int id) => Table.Get(id);

    public bool ContainsById(int id) => Table.ContainsKey(id);
}
