using Game.Data.Skills;

namespace Game.Fish.Skills;

/// <summary>Scales the yield of all goods in the category of the goods that the skill row names.</summary>
public sealed class FishCategorySkill() : FishSkillBase(FishSkillController.EType.HarvestType, "產物種類(加成)")
{
    const int LeastGoodsId = 100000000;

    protected override FishSkillResult DoExecute(IFishSkill row, FishSkillResult plain) => ScaleCount(row, plain);

    protected override bool IsSuccessful(IFishSkill row, int goodsId)
    {
        Log.Info($"FishSkillDef.SkillParam {row.SkillParam}");
        return row.SkillParam >= LeastGoodsId
            && GoodsConverter.ConvertToCategoryId(goodsId) == GoodsConverter.ConvertToCategoryId(row.SkillParam);
    }
}
