/*
 * Looks up a board's tiles through the table's own grouping, so no index is kept here.
 */
using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The tiles of each board.</summary>
[Controller(EController.WorldTravelMapTileController)]
public sealed class WorldTravelMapTileController : DataController<WorldTravelMapTileObject>
{
    public List<WorldTravelMapTileDef> GetByMapId(int mapId) => Table.GetGroup(mapId);
}
