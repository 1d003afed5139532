/*
 * Loads the tour's windows by id. Each record ties a span of dates to a default map and a list of
 * maps, both referring to WorldTravelMapObject.
 */
namespace Game.Data.WorldTravel;

/// <summary>When the world tour runs.</summary>
[Table(Def.WorldTravelMapScheduleObject, "def_world_travel_map_schedule", wrapsIntegers: true)]
public sealed class WorldTravelMapScheduleObject : KeyedTable<WorldTravelMapScheduleDef>
{
    protected override WorldTravelMapScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(WorldTravelMapScheduleDef def) => def.Id;
}

/// <summary>A window of the tour and the maps it offers, in order.</summary>
public sealed class WorldTravelMapScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    public int DefaultMapId { get; } = row.Ref(Def.WorldTravelMapObject, "default_map_id");
    public string MapSequence { get; } = row.Text("map_sequence");
    /// <summary>
    /// Reads the same column as MapSequence, but as a list of map references instead of raw text.
    /// Renaming the column means changing both.
    /// </summary>
    public List<int> MapsId { get; } = row.Refs(Def.WorldTravelMapObject, "map_sequence");
    /// <summary>
    /// Built from the same two columns that StartDate and EndDate keep as text.
    /// </summary>
    public DateSchedule DateSchedule { get; } = row.Schedule("start_date", "end_date");
}
