/*
 * Loads hero skills and groups them by the hero's goods id, so one hero can have several rows.
 * Rows are exposed as IFishSkill, letting callers work without the concrete type.
 */
using Game.Data.Skills;

namespace Game.Battle.Tables;

/// <summary>The battle skills of each hero.</summary>
[Table(Def.CompassHeroSkillSetupObject, "compass_hero_skill_setup")]
public sealed class CompassHeroSkillSetupObject : GroupedTable<IFishSkill>
{
    protected override IFishSkill RowOf(TableRow row) => new CompassHeroSkillSetupDef(row);

    protected override int GroupOf(IFishSkill def) => def.GoodsId;
}

/// <summary>A hero's skill at one star; the value is in hundredths.</summary>
public sealed class CompassHeroSkillSetupDef(TableRow row) : IFishSkill
{
    public int Id { get; } = row.Int("id");
    public int Star { get; } = row.Int("star");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int SkillId { get; } = row.Int("skill_id");
    public int SkillParam { get; } = row.Int("skill_param");
    public int SkillValue { get; } = row.Int("skill_value");
    public int Bonus { get; } = row.Int("bonus");

    /// <summary>
    /// The float divisor keeps the fraction: 150 gives 1.5, where integer division would give 1.
    /// </summary>
    public float GetSkillValueFloat() => SkillValue / 100f;
}
