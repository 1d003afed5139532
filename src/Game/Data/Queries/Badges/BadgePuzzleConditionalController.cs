/*
 * Fetches the pieces of a badge puzzle together, by the conditional id that their rows share.
 */
using Game.Data.Badges;

namespace Game.Data.Queries.Badges;

/// <summary>The pieces of each badge puzzle.</summary>
[Controller(EController.BadgePuzzleConditionalController)]
public sealed class BadgePuzzleConditionalController : DataController<BadgePuzzleConditionalObject>
{
    public List<BadgePuzzleConditionalDef> GetByConditionalId(int conditionalId) => Table.GetGroup(conditionalId);
}
