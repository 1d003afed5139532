/*
 * Describes the packages sold for money and keeps them by id. A package row holds no goods itself:
 * its id leads to the content rows, and its product id to the product that the payment service
 * knows. Sale dates and display dates are separate columns, each pair kept both as text and as a
 * parsed schedule.
 */
namespace Game.Data.Products;

/// <summary>A package of goods sold for money.</summary>
public sealed class DealPackageDef(TableRow row)
{
    /// <summary>
    /// Also a reference into the item table, whose rows are grouped by package id.
    /// </summary>
    public int Id { get; } = row.Ref(Def.DealPackageItem, "id");
    public int TabId { get; } = row.Int("tab_id");
    public string Banner { get; } = row.Text("banner");
    public string Content { get; } = row.Text("content");
    public int Level { get; } = row.Int("level");
    public string Name { get; } = row.Localised("name");
    public int Price { get; } = row.Int("price");

    /// <summary>0 is a permanent package, 1 a daily one.</summary>
    public int Type { get; } = row.Int("type");
    public int PurchaseCount { get; } = row.Int("purchase_count");
    public int PriorityId { get; } = row.Int("priority_id");
    public int PriorityType { get; } = row.Int("priority_type");
    /// <summary>
    /// Points to a product's row id, not to the payment service's text identifier.
    /// </summary>
    public int ProductId { get; } = row.Ref(Def.StoreProductObject, "product_id");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    public string DisplayStartDate { get; } = row.Text("display_start_date");
    public string DisplayEndDate { get; } = row.Text("display_end_date");

    /// <summary>Whether the page shows a countdown.</summary>
    public bool ShowDate { get; } = row.Int("show_date") == 1;
    /// <summary>
    /// A row without this value gets 0.
    /// </summary>
    public int SlotType { get; } = row.Int("slot_type", absent: 0);
    public int VipExp { get; } = row.Int("vip_exp", absent: 0);

    public DateSchedule Schedule { get; } = row.Schedule("start_date", "end_date");
    public DateSchedule DisplaySchedule { get; } = row.Schedule("display_start_date", "display_end_date");

    /// <summary>
    /// Tells the payment step that the row id belongs to this table, since a diamond pack may have
    /// the same number.
    /// </summary>
    public int Locale => PaymentKind.DealPackage;
}

/// <summary>The deal packages, by id.</summary>
[Table(Def.DealPackageObject, "deal_package_def")]
public sealed class DealPackageObject : KeyedTable<DealPackageDef>
{
    protected override DealPackageDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DealPackageDef package) => package.Id;
}
