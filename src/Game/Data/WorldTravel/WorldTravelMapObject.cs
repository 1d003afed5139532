/*
 * Loads the tour's boards as typed records, keyed by the id that WorldTravelMapScheduleDef uses to
 * refer to them.
 */
namespace Game.Data.WorldTravel;

/// <summary>The boards of the world tour.</summary>
[Table(Def.WorldTravelMapObject, "def_world_travel_map", wrapsIntegers: true)]
public sealed class WorldTravelMapObject : KeyedTable<WorldTravelMapDef>
{
    protected override WorldTravelMapDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// Region and area are not part of the key, so a board known only by those two has to be
    /// searched for among the rows.
    /// </summary>
    protected override int KeyOf(WorldTravelMapDef def) => def.Id;
}

/// <summary>The board of one area of a region.</summary>
public sealed class WorldTravelMapDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Area { get; } = row.Int("area");
    public string AreaName { get; } = row.Localised("area_name");
    public string AssetName { get; } = row.Text("asset_name");
    public int Region { get; } = row.Int("region");
    public string RegionName { get; } = row.Localised("region_name");
    public int RequiredStep { get; } = row.Int("required_step");
    public string SceneName { get; } = row.Text("scene_name");
}
