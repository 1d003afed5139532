using Game.Data.Skills;

namespace Game.Fish.Skills;

/// <summary>Lengthens or shortens the time that a fish works for.</summary>
public sealed class FishProductionTimeSkill() : FishSkillBase(FishSkillController.EType.CreateType, "廷長/減少生產時間")
{
    protected override FishSkillResult DoExecute(IFishSkill row, FishSkillResult plain) =>
        plain with { TimeFactor = row.GetSkillValueFloat() };

    protected override bool IsSuccessful(IFishSkill row, int goodsId) => true;
}
