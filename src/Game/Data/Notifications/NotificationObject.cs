namespace Game.Data.Notifications;

/// <summary>The local notifications that the game may schedule.</summary>
[Table(Def.NotificationObject, "notification_def")]
public sealed class NotificationObject : KeyedTable<NotificationDef>
{
    protected override NotificationDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NotificationDef def) => def.Id;

    public bool ContainsByKey(int id) => ContainsKey(id);

    /// <summary>The largest id, but never less than 0.</summary>
    public int GetMaximum() => Dict.Keys.Append(0).Max();
}

/// <summary>A notification; <c>Days</c> is -1 for every day, above 0 for a run of days, otherwise once.</summary>
public sealed class NotificationDef(TableRow row) : IDateSchedule
{
    public int Id { get; } = row.Int("id");
    public string Title { get; } = row.Localised("title");
    public string DescStr { get; } = row.Localised("desc_str");
    public int Interval { get; } = row.Int("interval");
    public bool Active { get; } = row.Int("active") == 1;
    public int Hours { get; } = row.Int("hours");
    public int Days { get; } = row.Int("days");
    public int Minutes { get; } = row.Int("minutes");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    public DateSchedule Schedule { get; } = row.Schedule("start_date", "end_date");

    public bool IsRepeat() => Days == -1;

    public bool IsOneTime() => Days == 0;

    public bool IsDurationDays() => Days > 0;
}
