using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The boards of the world tour, by id and by region and area.</summary>
[Controller(EController.WorldTravelMapController)]
public sealed class WorldTravelMapController : DataController<WorldTravelMapObject>
{
    RowPairs regions = new();

    public WorldTravelMapDef Get(int id) => Table.Get(id);

    /// <summary>A new dictionary of the region's boards by area.</summary>
    public Dictionary<int, WorldTravelMapDef> GetByRegion(int regionId) => regions.Typed<WorldTravelMapDef>(regionId);

    public WorldTravelMapDef GetByArea(int regionId, int area) => (WorldTravelMapDef)regions.Get(regionId, area);

    protected override void OnInit(FileManager fileManager)
    {
        RowPairs pairs = new();
        for (var place = 0; place < Table.Count; place++)
        {
            var map = Table.RowAt(place);
            pairs.Add(map.Region, map.Area, map);
        }

        regions = pairs;
    }
}
