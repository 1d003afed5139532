/*
 * Gives the badge puzzles by row id, either one at a time or as the whole dictionary.
 */
using Game.Data.Badges;

namespace Game.Data.Queries.Badges;

/// <summary>The badge puzzles.</summary>
[Controller(EController.BadgePuzzleController)]
public sealed class BadgePuzzleController : DataController<BadgePuzzleObject>
{
    public Dictionary<int, BadgePuzzleDef> GetDict() => Table.Dict;

    public BadgePuzzleDef Get(int id) => Table.Get(id);
}
