namespace Game.Data.Products;

/// <summary>A pack of diamonds sold for money.</summary>
public sealed class DiamondMallDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Name { get; } = row.Localised("name");
    public int Price { get; } = row.Int("price");
    public int TriggerId { get; } = row.Int("event_trigger");
    public string Banner { get; } = row.Text("banner");
    public int ProductId { get; } = row.Ref(Def.StoreProductObject, "product_id");
    public int CountValue { get; } = row.Int("count_value");

    public int Locale => PaymentKind.DiamondPack;

    // The shop's slot has room for these, but no column fills them.
    public string DescStr => "";
    public string TipStr => "";
    public bool ShowTip => false;
}

/// <summary>The diamond packs, by id.</summary>
[Table(Def.DiamondMallObject, "diamond_mall_def")]
public sealed class DiamondMallObject : KeyedTable<DiamondMallDef>
{
    protected override DiamondMallDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DiamondMallDef pack) => pack.Id;
}
