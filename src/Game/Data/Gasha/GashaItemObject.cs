namespace Game.Data.Gasha;

/// <summary>The contents of each gacha gift box.</summary>
[Table(Def.GashaItemObject, "gasha_item_def")]
public sealed class GashaItemObject : GroupedTable<GashaItemDef>
{
    protected override GashaItemDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(GashaItemDef def) => def.GiftId;

    public List<GashaItemDef> GetByGiftId(int giftId) => Get(giftId);
}

/// <summary>One item of a gift box with its draw weight.</summary>
public sealed class GashaItemDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int Probability { get; } = row.Int("probability");
    public int GiftId { get; } = row.Int("gift_id");
}
