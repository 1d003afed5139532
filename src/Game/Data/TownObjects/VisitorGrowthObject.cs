namespace Game.Data.TownObjects;

/// <summary>A visitor who comes from one player level up to, but not including, another.</summary>
public sealed class VisitorGrowthDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int MinLevel { get; } = row.Int("min_level");
    public int MaxLevel { get; } = row.Int("max_level");
    public bool ReleaseFlag { get; } = row.Int("release_flag") == 1;
}

/// <summary>The visitors, by goods id.</summary>
[Table(Def.VisitorGrowth, "visitor_growth_def")]
public sealed class VisitorGrowthObject : KeyedTable<VisitorGrowthDef>
{
    protected override VisitorGrowthDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(VisitorGrowthDef visitor) => visitor.GoodsId;
}
