/*
 * Loads town obstacles and finds them by id or by goods id. Each row becomes a record, and Keeps
 * then decides by its id whether it enters the table.
 */
namespace Game.Data.TownObjects;

/// <summary>An obstacle on the town grid.</summary>
public sealed class ObstacleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Row { get; } = row.Int("row");
    public int Col { get; } = row.Int("col");
    public int LayerId { get; } = row.Int("layer");
    public int Level { get; } = row.Int("level");
    public int Mirror { get; } = row.Int("mirror");

    /// <summary>The obstacles of a group are cleared together.</summary>
    public int GroupId { get; } = row.Ref(Def.ObstacleStoreObject, "group_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Size { get; } = row.Int("size");
    public bool Attach { get; } = row.Int("attach") == 1;
}

/// <summary>The obstacles, by id. Of repeated rows the first counts.</summary>
[Table(Def.ObstacleObject, "obstacle_def")]
public sealed class ObstacleObject : KeyedTable<ObstacleDef>
{
    protected override ObstacleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(ObstacleDef obstacle) => obstacle.Id;

    /// <summary>
    /// Goods id is not the key, so this walks the rows in order and returns the first match, or
    /// null when none has that goods id.
    /// </summary>
    public ObstacleDef? FindByGoodsId(int goodsId)
    {
        for (var index = 0; index < Count; index++)
        {
            if (RowAt(index) is var obstacle && obstacle.GoodsId == goodsId)
                return obstacle;
        }

        return null;
    }

    /// <summary>
    /// Asks whether the id is already present, so it must run before the row is added. With two
    /// rows of id 7, the second finds the key and is dropped.
    /// </summary>
    protected override bool Keeps(ObstacleDef obstacle) => !ContainsKey(obstacle.Id);
}
