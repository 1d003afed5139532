/*
 * Turns each row of the world tour's tile table into a read-only definition, which the table class
 * keys by the tile's own id and groups by the board it lies on.
 */
namespace Game.Data.WorldTravel;

/// <summary>The tiles of the world tour's boards.</summary>
[Table(Def.WorldTravelMapTileObject, "def_world_travel_map_tile", wrapsIntegers: true)]
public sealed class WorldTravelMapTileObject : KeyedGroupTable<WorldTravelMapTileDef>
{
    protected override WorldTravelMapTileDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(WorldTravelMapTileDef def) => def.Id;

    protected override int GroupOf(WorldTravelMapTileDef def) => def.MapId;
}

/// <summary>One tile of a board.</summary>
public sealed class WorldTravelMapTileDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    /// <summary>
    /// Read as a reference into the board table; GroupOf returns it, so tiles with the same map_id
    /// fall into one group.
    /// </summary>
    public int MapId { get; } = row.Ref(Def.WorldTravelMapObject, "map_id");
    public int TileId { get; } = row.Int("tile_id");
    public int EventId { get; } = row.Int("event_id");
    public string Name { get; } = row.Localised("name");
    public int Point { get; } = row.Int("point");
    public string AssetName { get; } = row.Text("asset_name");

    public override string ToString() =>
        $"Id: {Id}, MapId: {MapId}, TileId: {TileId}, Point: {Point}, AssetName: {AssetName}, EventId: {EventId}, Name: {Name}";
}
