namespace Game.Data.Tower;

/// <summary>The kinds of enemy in tower battles.</summary>
[Table(Def.TowerEnemyObject, "compass_enemy_def")]
public sealed class TowerEnemyObject : KeyedTable<TowerEnemyDef>
{
    protected override TowerEnemyDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TowerEnemyDef def) => def.Id;
}

/// <summary>A kind of enemy with its speed and shield.</summary>
public sealed class TowerEnemyDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public float SpeedValue { get; } = row.Scaled("speed_value", 1000);
    public int ShiedValue { get; } = row.Int("shied_value");
}
