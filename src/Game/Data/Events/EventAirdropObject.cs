/*
 * Reads the air-drop slots into records found by id. A record converts its columns once, while it
 * is built from its row, and has no setters, so its values stay as they were read.
 */
namespace Game.Data.Events;

/// <summary>The air drops.</summary>
[Table(Def.EventAirdropObject, "def_event_airdrop")]
public sealed class EventAirdropObject : KeyedTable<EventAirdropDef>
{
    protected override EventAirdropDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(EventAirdropDef def) => def.Id;
}

/// <summary>One air-drop slot of the day, open from <c>StartHours</c> until <c>EndHours</c>.</summary>
public sealed class EventAirdropDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Box1 { get; } = row.Int("box_1");
    public int Box2 { get; } = row.Int("box_2");
    public int DayTimeIndex { get; } = row.Int("day_time_index");
    public int LimitTimes { get; } = row.Int("limit_times");
    /// <summary>
    /// A positive number switches the slot on, so 2 counts as active while 0 and -1 do not.
    /// </summary>
    public bool Active { get; } = row.Int("active") > 0;
    public int StartHours { get; } = row.Int("start_hours");
    public int EndHours { get; } = row.Int("end_hours");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    /// <summary>
    /// Built from the same two columns as the texts above, so a changed column name must be changed
    /// in both places.
    /// </summary>
    public DateSchedule DateSchedule { get; } = row.Schedule("start_date", "end_date");
}
