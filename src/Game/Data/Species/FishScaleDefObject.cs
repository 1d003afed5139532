namespace Game.Data.Species;

/// <summary>How large a fish is drawn in one place.</summary>
public sealed class FishScaleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int LocalId { get; } = row.Int("local_id");
    public float Scale { get; } = row.Scaled("scale");
}

/// <summary>The sizes of fish, by place and then by fish.</summary>
[Table(Def.FishScaleDefObject, "fish_scale_def")]
public sealed class FishScaleDefObject : NestedTable<FishScaleDef>
{
    protected override FishScaleDef RowOf(TableRow row) => new(row);

    protected override int OuterOf(FishScaleDef scale) => scale.LocalId;

    protected override int InnerOf(FishScaleDef scale) => scale.GoodsId;

    public enum EType
    {
        FishBox = 1,
        Arena = 2,
        Spawn = 3,
    }

    public FishScaleDef Get(EType place, int goodsId) => Get((int)place, goodsId);
}
