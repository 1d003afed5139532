/*
 * Runs the skill controller for one fish and writes the resulting production time into its record.
 * DoChangeState invokes onCreate after resetting the record and before starting its trigger.
 */
using Game.Data.Species;
using Game.Fish.Skills;
using Game.User.Fish;

namespace Game.Fish.Aquarium.Actors;

/// <summary>Applies a fish's production-time skill when it starts to work.</summary>
public sealed class FishController
{
    readonly FishDef fishDef;
    readonly PlayerFishRecordDef fishRecord;
    readonly FishSkillController fishSkillController;

    public FishController(FishDef fishDef, PlayerFishRecordDef fishRecord, FishSkillController fishSkillController)
    {
        (this.fishDef, this.fishRecord, this.fishSkillController) = (fishDef, fishRecord, fishSkillController);
        onCreate = OnCreate;
    }

    public Action onCreate { get; }

    /// <summary>
    /// With EnergyMax 10 and a factor of 0.5, UpdateTime becomes 10 * 60 * 0.5 = 300; a fraction is
    /// cut off, not rounded.
    /// </summary>
    void OnCreate() => fishSkillController.Execute(
        FishSkillController.EType.CreateType, fishRecord.FishId, 0, fishRecord.Star, fishDef, fishRecord,
        result => fishRecord.UpdateTime = Math.Truncate(fishDef.EnergyMax * 60 * Convert.ToDouble(result[FishSkillBase.TimeFactorKey])));
}
