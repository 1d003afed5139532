namespace Game.Fish.Skills;

/// <summary>Scales the yield of all goods in the category of the goods that the skill row names.</summary>
public sealed class FishCategorySkill() : FishSkillBase(FishSkillController.EType.HarvestType)
{
    const int LeastGoodsId = 100000000;

    protected override void DoExecute() => ScaleCount("Product kind (bonus)");

    protected override bool IsSuccessful()
    {
        Log.Info($"FishSkillDef.SkillParam {Skill.SkillParam}");
        return Skill.SkillParam >= LeastGoodsId
            && GoodsConverter.ConvertToCategoryId(GoodsId) == GoodsConverter.ConvertToCategoryId(Skill.SkillParam);
    }
}
