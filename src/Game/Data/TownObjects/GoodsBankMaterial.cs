namespace Game.Data.TownObjects;

/// <summary>One material of a warehouse upgrade.</summary>
public sealed class GoodsBankMaterialDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RankId { get; } = row.Ref(Def.GoodsRankRecord, "rank_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
}

/// <summary>The materials of warehouse upgrades, by the rank reached.</summary>
[Table(Def.GoodsBankMaterial, "goods_bank_material")]
public sealed class GoodsBankMaterial : GroupedTable<GoodsBankMaterialDef>
{
    protected override GoodsBankMaterialDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(GoodsBankMaterialDef material) => material.RankId;
}
