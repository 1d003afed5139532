namespace Game.Data.Trains;

/// <summary>The loads that trains ask for.</summary>
[Table(Def.TrainDealMaterialObject, "train_deal_material_def")]
public sealed class TrainDealMaterialObject : KeyedTable<TrainDealMaterialDef>
{
    protected override TrainDealMaterialDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TrainDealMaterialDef def) => def.Id;
}

/// <summary>One load that a train may ask for.</summary>
public sealed class TrainDealMaterialDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Quality { get; } = row.Int("quality");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Score { get; } = row.Int("score");
}
