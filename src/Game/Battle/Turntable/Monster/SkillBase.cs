/*
 * Ties a skill type and value to a condition that decides when it fires. Update drives the
 * condition, the condition calls its ExecuteAction, and the skill passes its type and value on to
 * its own. MonsterEntity sets that last action in AddSkill.
 */
namespace Game.Battle.Turntable.Monster;

/// <summary>A monster's skill: when its condition fires it asks for its type with its value.</summary>
public abstract class SkillBase
{
    readonly IConditional _conditional;
    readonly ESkillType _skillType;

    protected SkillBase(ESkillType skillType, int skillValue, IConditional conditional)
    {
        (_skillType, _conditional) = (skillType, conditional);
        SkillValue = skillValue;
        // The condition holds a single action, so one condition object cannot serve two skills:
        // the later skill would take it over.
        conditional.ExecuteAction = () => ExecuteAction?.Invoke(_skillType, SkillValue);
    }

    public Action<ESkillType, int>? ExecuteAction { get; set; }

    public int SkillValue { get; }

    public void Update()
    {
        // A condition that cannot execute is not updated, so its time stands still meanwhile.
        if (_conditional.CanExecute())
            _conditional.Update();
    }

    public ESkillType GetSkillType() => _skillType;

    /// <summary>The skill of a type, waiting on a condition.</summary>
    public static SkillBase Create(ESkillType type, int value, IConditional conditional) => type switch
    {
        ESkillType.JewelReset => new JewelResetSkill(value, conditional),
        ESkillType.CompassAccelerate => new CompassAccelerateSkill(value, conditional),
        ESkillType.SkipAttributes => new SkipAttributesSkill(value, conditional),
        ESkillType.CompassInvert => new CompassInvertSkill(value, conditional),
        ESkillType.SealJewel => new SealJewelSkill(value, conditional),
        _ => throw new ArgumentException($"not found by type:{type}", nameof(type)),
    };
}
