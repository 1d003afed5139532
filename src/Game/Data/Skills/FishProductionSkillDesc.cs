namespace Game.Data.Skills;

/// <summary>The descriptions of production skills.</summary>
[Table(Def.FishProductionSkillDesc, "fish_production_skill_desc")]
public sealed class FishProductionSkillDesc() : FishSkillBase<FishSkillDescDef>(row => new(row)), IFishSkillDesc
{
    public static FishProductionSkillDesc Get(string subject) => Captioned<FishProductionSkillDesc>(subject);

    public string GetDesc(int goodsId, int star) => Get(goodsId, star).DescStr;
}
