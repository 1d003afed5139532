namespace Game.Battle.Turntable.Monster;

/// <summary>Makes the head pass a tile by.</summary>
public sealed class SkipAttributesSkill(int skillValue, IConditional conditional) : SkillBase(ESkillType.SkipAttributes, skillValue, conditional);
