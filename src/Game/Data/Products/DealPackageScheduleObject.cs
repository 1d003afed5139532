namespace Game.Data.Products;

/// <summary>A window in which a deal package is offered, in days from a start that belongs to the player.</summary>
public class DealPackageScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int PackageId { get; } = row.Ref(Def.DealPackageObject, "package_id");
    public int OrderId { get; } = row.Int("order_id");
    public int StartDays { get; } = row.Int("start_days");
    public int EndDays { get; } = row.Int("end_days");

    /// <summary>The offer is over on its end day.</summary>
    public bool IsOpenOn(int day) => StartDays <= day && day < EndDays;

    /// <summary>The window still covers its end day, with no time left.</summary>
    public bool Covers(int day) => StartDays <= day && day <= EndDays;
}

/// <summary>The windows that count from the account's creation, by row id.</summary>
[Table(Def.DealPackageScheduleObject, "deal_package_schedule_def")]
public sealed class DealPackageScheduleObject : KeyedGroupTable<DealPackageScheduleDef>
{
    protected override DealPackageScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DealPackageScheduleDef window) => window.Id;

    protected override int GroupOf(DealPackageScheduleDef window) => window.PackageId;
}
