namespace Game.Battle.Turntable.Monster;

/// <summary>Resets a tile's jewel.</summary>
public sealed class JewelResetSkill(int skillValue, IConditional conditional) : SkillBase(ESkillType.JewelReset, skillValue, conditional);
