namespace Game.Battle.Turntable.Monster;

/// <summary>Speeds the ring up.</summary>
public sealed class CompassAccelerateSkill(int skillValue, IConditional conditional) : SkillBase(ESkillType.CompassAccelerate, skillValue, conditional);
