namespace Game.Data.Events;

/// <summary>The events that run by the device's clock.</summary>
[Table(Def.EventScheduleObject, "event_schedule_def")]
public sealed class EventScheduleObject : KeyedTable<EventScheduleDef>
{
    protected override EventScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(EventScheduleDef def) => def.Id;
}

/// <summary>The switch and the dates of an event.</summary>
public sealed class EventScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public bool Active { get; } = row.Int("active") == 1;
    public int ExpiredDays { get; } = row.Int("expire_days");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
}
