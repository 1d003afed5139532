namespace Game.Battle.Turntable.Monster;

/// <summary>Seals a tile against picking.</summary>
public sealed class SealJewelSkill(int skillValue, IConditional conditional) : SkillBase(ESkillType.SealJewel, skillValue, conditional);
