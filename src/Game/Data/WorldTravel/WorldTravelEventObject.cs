/*
 * Loads the event cards as typed records, each found by its own id.
 */
namespace Game.Data.WorldTravel;

/// <summary>The event cards of the world tour.</summary>
[Table(Def.WorldTravelEventObject, "def_world_travel_event", wrapsIntegers: true)]
public sealed class WorldTravelEventObject : KeyedTable<WorldTravelEventDef>
{
    protected override WorldTravelEventDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(WorldTravelEventDef def) => def.Id;
}

/// <summary>A card that a tile shows.</summary>
public sealed class WorldTravelEventDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Content { get; } = row.Localised("content");
    /// <summary>
    /// An ordinary value here, since the table is keyed by id alone; gathering the cards of a group
    /// means going through the rows.
    /// </summary>
    public int GroupId { get; } = row.Int("group_id");
    public string AssetName { get; } = row.Text("asset_name");
}
