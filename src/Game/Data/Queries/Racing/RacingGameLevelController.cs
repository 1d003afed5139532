/*
 * Treats the reward rows as groups keyed by level id, and leaves both fetching and the existence
 * check to the table.
 */
using Game.Data.Racing;

namespace Game.Data.Queries.Racing;

/// <summary>The rewards of each racing level.</summary>
[Controller(EController.RacingGameLevelController)]
public sealed class RacingGameLevelController : DataController<RacingGameLevelObject>
{
    public List<RacingGameLevelDef> GetByLevelId(int levelId) => Table.GetGroup(levelId);

    public bool ContainsByLevelId(int levelId) => Table.ContainsGroup(levelId);
}
