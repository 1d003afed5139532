namespace Game.Battle.Tables;

/// <summary>The battle values of the heroes, by goods id.</summary>
[Table(Def.CompassHeroObject, "compass_hero_def")]
public sealed class CompassHeroObject : KeyedTable<CompassHeroDef>
{
    protected override CompassHeroDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(CompassHeroDef def) => def.GoodsId;

    public CompassHeroDef GetByGoodsId(int goodsId) => Get(goodsId);
}

/// <summary>A hero's attack, pace and weapon group; blast, critical chance and factor are in hundredths.</summary>
public sealed class CompassHeroDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int DpsValue { get; } = row.Int("dps_value");
    public float SpdValue { get; } = row.Scaled("spd_value");
    public int PerValue { get; } = row.Int("per_value");
    public int PerPercent { get; } = row.Int("per_percent");
    public int GroupId { get; } = row.Int("group_id");
    public int Factor { get; } = row.Int("factor");
    public int SkillCoolDown { get; } = row.Int("skill_cooldown");

    public float GetFactor() => Factor / 100f;
}
