namespace Game.Data.Trains;

/// <summary>The delivery seasons.</summary>
[Table(Def.TrainDealScheduleObject, "train_deal_schedule_def")]
public sealed class TrainDealScheduleObject : KeyedTable<TrainDealScheduleDef>
{
    protected override TrainDealScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TrainDealScheduleDef def) => def.Id;
}

/// <summary>A season of one location, with the window in which it runs and the one shown to the player.</summary>
public sealed class TrainDealScheduleDef(TableRow row) : IDateSchedule
{
    public int Id { get; } = row.Int("id");
    public int Location { get; } = row.Int("location");
    public string DisplayStartDate { get; } = row.Text("display_start_date");
    public string DisplayEndDate { get; } = row.Text("display_end_date");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    public DateSchedule Schedule { get; } = row.Schedule("start_date", "end_date");
    public DateSchedule DisplaySchedule { get; } = row.Schedule("display_start_date", "display_end_date");
}
