/*
 * Keeps the production skill texts by fish and star, and offers them through IFishSkillDesc.
 */
namespace Game.Data.Skills;

/// <summary>The descriptions of production skills.</summary>
[Table(Def.FishProductionSkillDesc, "fish_production_skill_desc")]
public sealed class FishProductionSkillDesc : FishSkillBase<FishSkillDescDef>, IFishSkillDesc
{
    protected override FishSkillDescDef RowOf(TableRow row) => new(row);

    public static FishProductionSkillDesc Get(string subject) => Captioned<FishProductionSkillDesc>(subject);

    /// <summary>
    /// Throws if the fish has no row for this star, as the inherited lookup does.
    /// </summary>
    public string GetDesc(int goodsId, int star) => Get(goodsId, star).DescStr;
}
