using Game.Data.Skills;

namespace Game.Fish.Skills;

/// <summary>Scales the yield of one kind of goods.</summary>
public sealed class FishGoodsSkill() : FishSkillBase(FishSkillController.EType.HarvestType, "產物加成")
{
    protected override FishSkillResult DoExecute(IFishSkill row, FishSkillResult plain) => ScaleCount(row, plain);

    protected override bool IsSuccessful(IFishSkill row, int goodsId) => row.SkillParam == goodsId;
}
