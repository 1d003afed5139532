namespace Game.Data.Products;

/// <summary>A window that opens when the player gets a hero.</summary>
public sealed class DealPackageHeroScheduleDef(TableRow row) : DealPackageScheduleDef(row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
}

/// <summary>The windows that count from getting a hero, by row id.</summary>
[Table(Def.DealPackageHeroScheduleObject, "deal_package_hero_schedule_def")]
public sealed class DealPackageHeroScheduleObject : KeyedTable<DealPackageHeroScheduleDef>
{
    protected override DealPackageHeroScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DealPackageHeroScheduleDef window) => window.Id;
}
