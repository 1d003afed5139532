namespace Game.Fish.Skills;

/// <summary>Scales the yield of one kind of goods.</summary>
public sealed class FishGoodsSkill() : FishSkillBase(FishSkillController.EType.HarvestType)
{
    protected override void DoExecute() => ScaleCount("產物加成");

    protected override bool IsSuccessful() => Skill.SkillParam == GoodsId;
}
