/*
 * Reads the columns shared by FishSkillDef and FishProductionSkillDef, which add none.
 */
namespace Game.Data.Skills;

/// <summary>The columns that both skill tables have.</summary>
public abstract class SkillRow(TableRow row) : IFishSkill
{
    public int Id { get; } = row.Int("id");
    public int Star { get; } = row.Int("star");
    public int SkillId { get; } = row.Int("skill_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int SkillParam { get; } = row.Int("skill_param");
    public int SkillValue { get; } = row.Int("skill_value");

    /// <summary>
    /// The float divisor keeps the fraction: 150 gives 1.5, where integer division would give 1.
    /// </summary>
    public float GetSkillValueFloat() => SkillValue / 100f;
}
