namespace Game.Data.Newbie;

/// <summary>The runs of the event for new players.</summary>
[Table(Def.NewbieEventRecordTaskObject, "def_newbie_event_record_task")]
public sealed class NewbieEventRecordTaskObject : KeyedTable<NewbieEventRecordTaskDef>
{
    protected override NewbieEventRecordTaskDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewbieEventRecordTaskDef def) => def.Id;
}

/// <summary>One run of the event; unlike other flags, this one is on only above 1.</summary>
public sealed class NewbieEventRecordTaskDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Days { get; } = row.Int("days");
    public bool Active { get; } = row.Int("active") > 1;
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
}
