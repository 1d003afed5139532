namespace Game.Data.Species;

/// <summary>The capacity of a fish box at one level, and the price of reaching that level.</summary>
public sealed class FishBoxLevelDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int BoxLevel { get; } = row.Int("box_level");
    public int Capacity { get; } = row.Int("capacity");
    public int CoinId { get; } = row.Goods("coin_id");
    public int CostValue { get; } = row.Int("cost_value");
    public int UserLevel { get; } = row.Int("user_level");
    public int MGoods1 { get; } = row.Goods("m_goods_1");
    public int MCount1 { get; } = row.Int("m_count_1");
    public int MGoods2 { get; } = row.Goods("m_goods_2");
    public int MCount2 { get; } = row.Int("m_count_2");
    public int MGoods3 { get; } = row.Goods("m_goods_3");
    public int MCount3 { get; } = row.Int("m_count_3");

    public bool IsMaxLevel(int lv) => BoxLevel >= lv;
}

/// <summary>The levels of each fish box, numbered from 1 without gaps.</summary>
[Table(Def.FishBoxLevelObject, "fish_box_level_def")]
public sealed class FishBoxLevelDefObject : NestedTable<FishBoxLevelDef>
{
    protected override FishBoxLevelDef RowOf(TableRow row) => new(row);

    protected override int OuterOf(FishBoxLevelDef level) => level.GoodsId;

    protected override int InnerOf(FishBoxLevelDef level) => level.BoxLevel;

    /// <summary>A level that the box lacks gives its first or its last.</summary>
    public FishBoxLevelDef GetClamped(int goodsId, int level) => Get(goodsId, Math.Clamp(level, 1, Get(goodsId).Count));

    /// <summary>The materials needed to reach a level.</summary>
    public List<GoodsItem> GetList(int goodsId, int level)
    {
        var row = GetClamped(goodsId, level);
        List<GoodsItem> materials =
            [new(row.MGoods1, row.MCount1, 0), new(row.MGoods2, row.MCount2, 0), new(row.MGoods3, row.MCount3, 0)];
        materials.RemoveAll(material => material.GoodsId <= 0);
        return materials;
    }
}
