/*
 * Looks up one superstar bonus by its row id in the table bound by the base class.
 */
using Game.Data.Arena;

namespace Game.Data.Queries.Arena;

/// <summary>What arena superstars add.</summary>
[Controller(EController.NewArenaSuperstarBonusController)]
public sealed class NewArenaSuperstarBonusController : DataController<NewArenaSuperstarBonusObject>
{
    public NewArenaSuperstarBonusDef GetById(int id) => Table.Get(id);
}
