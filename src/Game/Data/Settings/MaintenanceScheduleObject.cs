namespace Game.Data.Settings;

/// <summary>A maintenance window of one deployment agent.</summary>
public sealed class MaintenanceScheduleDef(int id, int type, string agent, string startDate, string endDate, DateSchedule schedule)
    : IDateSchedule
{
    public MaintenanceScheduleDef(int id, int type, string agent, string startDate, string endDate)
        : this(id, type, agent, startDate, endDate, new DateSchedule(startDate, endDate))
    {
    }

    public int Id => id;
    public int Type => type;
    public string Agent => agent;
    public string StartDate { get; } = startDate;
    public string EndDate { get; } = endDate;
    public DateSchedule Schedule => schedule;

    /// <summary>Stands for no maintenance: it is never open, and its end lies in the past.</summary>
    public static MaintenanceScheduleDef Fake() => new(99999, 1, "tw", "2032-08-17 9:00:00", "2022-08-17 9:00:00");
}

/// <summary>The maintenance windows, by id.</summary>
[Table(Def.MaintenanceScheduleObject, "maintenance_schedule_def")]
public sealed class MaintenanceScheduleObject : KeyedTable<MaintenanceScheduleDef>
{
    protected override MaintenanceScheduleDef RowOf(TableRow row) => new(
        row.Int("id"), row.Int("type"), row.Text("agent"), row.Text("start_date"), row.Text("end_date"),
        row.Schedule("start_date", "end_date"));

    protected override int KeyOf(MaintenanceScheduleDef window) => window.Id;
}
