namespace Game.Data.Trains;

/// <summary>What deliveries score, by goods id.</summary>
[Table(Def.TrainDealMaterialScoreObject, "train_deal_material_score_def")]
public sealed class TrainDealMaterialScoreObject : KeyedTable<TrainDealMaterialScoreDef>
{
    protected override TrainDealMaterialScoreDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TrainDealMaterialScoreDef def) => def.GoodsId;
}

/// <summary>The score of one delivered unit.</summary>
public sealed class TrainDealMaterialScoreDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Score { get; } = row.Int("score");
}
