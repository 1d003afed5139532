/*
 * Loads sale windows that can be found by their own id or, since a machine may have several, as a
 * group by machine id. The machine reference is resolved while the row is built and handed to the
 * constructor.
 */
namespace Game.Data.Gasha;

/// <summary>The sale windows of the gacha machines.</summary>
[Table(Def.GashaScheduleObject, "gasha_schedule_def")]
public sealed class GashaScheduleObject : KeyedGroupTable<GashaScheduleDef>
{
    protected override GashaScheduleDef RowOf(TableRow row) => new(row, row.Ref(Def.GashaDef, "gasha_id"));

    protected override int KeyOf(GashaScheduleDef def) => def.Id;

    protected override int GroupOf(GashaScheduleDef def) => def.GashaId;
}

/// <summary>A window in which a machine is on sale.</summary>
public class GashaScheduleDef(TableRow row, int gashaId)
{
    public int Id { get; } = row.Int("id");
    public int GashaId { get; } = gashaId;
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    /// <summary>
    /// Built from the same two columns that are kept above as text.
    /// </summary>
    public DateSchedule DateSchedule { get; } = row.Schedule("start_date", "end_date");
}
