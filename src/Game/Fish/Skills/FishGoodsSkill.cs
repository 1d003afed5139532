namespace Game.Fish.Skills;

/// <summary>Scales the yield of one kind of goods.</summary>
public sealed class FishGoodsSkill() : FishSkillBase(FishSkillController.EType.HarvestType)
{
    protected override void DoExecute() => ScaleCount("Product bonus");

    protected override bool IsSuccessful() => Skill.SkillParam == GoodsId;
}
