namespace Game.Battle.Turntable.Monster;

/// <summary>Turns the ring round.</summary>
public sealed class CompassInvertSkill(int skillValue, IConditional conditional) : SkillBase(ESkillType.CompassInvert, skillValue, conditional);
