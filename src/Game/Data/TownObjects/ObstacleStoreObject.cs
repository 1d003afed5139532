namespace Game.Data.TownObjects;

/// <summary>The price of clearing a group of obstacles.</summary>
public sealed class ObstacleStoreDef(TableRow row)
{
    public int GroupId { get; } = row.Int("group_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}

/// <summary>The clearing prices, by obstacle group.</summary>
[Table(Def.ObstacleStoreObject, "obstacle_store")]
public sealed class ObstacleStoreObject : KeyedTable<ObstacleStoreDef>
{
    protected override ObstacleStoreDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(ObstacleStoreDef price) => price.GroupId;
}
