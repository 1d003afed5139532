namespace Game.Data.Trains;

/// <summary>The timetable of the trains' superstars.</summary>
[Table(Def.TrainDealHeroSchedule, "train_deal_hero_schedule")]
public sealed class TrainDealHeroSchedule : KeyedGroupTable<TrainDealHeroScheduleDef>
{
    protected override TrainDealHeroScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TrainDealHeroScheduleDef def) => def.Id;

    protected override int GroupOf(TrainDealHeroScheduleDef def) => def.GroupId;
}

/// <summary>The window in which a hero is a superstar; a group is shown together.</summary>
public sealed class TrainDealHeroScheduleDef(TableRow row) : IDateSchedule
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GroupId { get; } = row.Int("group_id");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    public int ExpiredDays { get; } = row.Int("expired_days");
    public DateSchedule Schedule { get; } = row.Schedule("start_date", "end_date");
}
