/*
 * Lists what each deal package contains, one row per goods. Rows are grouped by package and have
 * no lookup by their own id, so GetItems with a package id is the way to a package's contents.
 */
namespace Game.Data.Products;

/// <summary>One goods of a deal package.</summary>
public sealed class DealPackageItemDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    /// <summary>
    /// Serves as the group key too.
    /// </summary>
    public int PackageId { get; } = row.Ref(Def.DealPackageObject, "package_id");
}

/// <summary>The contents of deal packages, by package.</summary>
[Table(Def.DealPackageItem, "deal_package_item_def")]
public sealed class DealPackageItemObject : GroupedTable<DealPackageItemDef>
{
    protected override DealPackageItemDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(DealPackageItemDef item) => item.PackageId;

    public List<DealPackageItemDef> GetItems(int packageId) => Get(packageId);
}
