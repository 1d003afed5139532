/*
 * Builds scripts in two ways: from a skill row, for ScriptRepository to collect, or from a bare
 * hero state. Either way an input with no script throws instead of giving null.
 */
using Game.Battle.Turntable.Heroes;
using Game.Data.Skills;

namespace Game.Battle.Turntable.Scripts;

/// <summary>Turns skill rows and states into the scripts that heroes carry out.</summary>
public static class ScriptFactory
{
    /// <summary>
    /// The numbers are matched against the SkillId of the skill rows, so renumbering a member
    /// changes which script a row yields.
    /// </summary>
    public enum EScript
    {
        AttackUpBuff = 1,
        KnockingRateUpBuff = 2,
        KnockingBuff = 3,
        SpeedBuff = 4,
    }

    /// <summary>
    /// HeroScriptSequence waits longer than this before each script and starts again from 0, so
    /// three queued scripts arrive a little after 1, 2 and 3 seconds.
    /// </summary>
    const float Seconds = 1;

    public static HeroAttributeScript Create(IFishSkill def) => (EScript)def.SkillId switch
    {
        EScript.AttackUpBuff => new AttackBuffScript { State = HeroHandler.EState.Skill, GoodsId = def.GoodsId, DurationSeconds = Seconds, SkillId = def.SkillId, SkillParam = def.SkillParam, SkillValue = def.SkillValue },
        EScript.KnockingRateUpBuff => new KnockingRateUpBuffScript { State = HeroHandler.EState.Skill, GoodsId = def.GoodsId, DurationSeconds = Seconds, SkillId = def.SkillId, SkillParam = def.SkillParam, SkillValue = def.SkillValue },
        EScript.KnockingBuff => new KnockingBuffScript { State = HeroHandler.EState.Skill, GoodsId = def.GoodsId, DurationSeconds = Seconds, SkillId = def.SkillId, SkillParam = def.SkillParam, SkillValue = def.SkillValue },
        EScript.SpeedBuff => new SpeedBuffScript { State = HeroHandler.EState.Skill, GoodsId = def.GoodsId, DurationSeconds = Seconds, SkillId = def.SkillId, SkillParam = def.SkillParam, SkillValue = def.SkillValue },
        _ => throw new ArgumentException($"not found by skillId:{def.SkillId}", nameof(def)),
    };

    /// <summary>
    /// The test is a range over the enum's numeric order, so reordering HeroHandler.EState or
    /// adding a state between the two ends changes what is accepted.
    /// </summary>
    public static HeroBaseScript Create(HeroHandler.EState state, int goodsId) => state is >= HeroHandler.EState.Attack and <= HeroHandler.EState.Decision
        ? new AttackScript { State = state, GoodsId = goodsId, DurationSeconds = Seconds }
        : throw new ArgumentException("the script is null.", "script");
}
