using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The boards of the world tour, by id and by region and area.</summary>
[Controller(EController.WorldTravelMapController)]
public sealed class WorldTravelMapController : DataController<WorldTravelMapObject>
{
    Dictionary<int, Dictionary<int, WorldTravelMapDef>> regions = [];

    public WorldTravelMapDef Get(int id) => Table.Get(id);

    public Dictionary<int, WorldTravelMapDef> GetByRegion(int regionId) => regions[regionId];

    public WorldTravelMapDef GetByArea(int regionId, int area) => regions[regionId][area];

    protected override void OnInit(FileManager fileManager) => regions = Table.ToNested(def => def.Region, def => def.Area);
}
