/*
 * Passes the skill row's value on as the time factor for create actions, leaving goods and count
 * as they came.
 */
namespace Game.Fish.Skills;

/// <summary>Lengthens or shortens the time that a fish works for.</summary>
public sealed class FishProductionTimeSkill() : FishSkillBase(FishSkillController.EType.CreateType)
{
    protected override void DoExecute()
    {
        ResultContent[TimeFactorKey] = Skill.GetSkillValueFloat();
        // Execute reads goods and count back from the map for its log, so both must be set.
        ResultContent[GoodsIdKey] = GoodsId;
        ResultContent[CountKey] = Count;
        ResultContent[FishRecordKey] = FishRecord!;
        ResultContent[PreviousCountKey] = PreviousCount;
        Log.Info("Lengthening or shortening the production time");
    }

    protected override bool IsSuccessful() => true;
}
