/*
 * Reaches a battle level by mode, chapter and level. GetLevels resolves the first two and Get the
 * last, throwing for an unknown level.
 */
using Game.Battle.Tables;

namespace Game.Data.Queries.Tower;

/// <summary>The levels of the battle map.</summary>
[Controller(EController.TowerMapController)]
public sealed class TowerMapController : DataController<CompassMapObject>
{
    public Dictionary<int, CompassMapDef> GetLevels(int mode, int chapterId) => Table.GetDict(mode)[chapterId];

    public CompassMapDef Get(int mode, int chapterId, int levelId) => GetLevels(mode, chapterId)[levelId];
}
