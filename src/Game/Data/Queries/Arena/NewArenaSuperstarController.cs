/*
 * Fetches the rows of one superstar group; the argument is the group's key, not a row id.
 */
using Game.Data.Arena;

namespace Game.Data.Queries.Arena;

/// <summary>The superstar groups of the arena.</summary>
[Controller(EController.NewArenaSuperstarController)]
public sealed class NewArenaSuperstarController : DataController<NewArenaSuperstarObject>
{
    public List<NewArenaSuperstarDef> GetBySuperstarId(int superstarId) => Table.GetGroup(superstarId);
}
