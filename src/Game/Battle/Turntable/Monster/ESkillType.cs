namespace Game.Battle.Turntable.Monster;

/// <summary>What a monster's skill does to the ring.</summary>
public enum ESkillType
{
    None,
    JewelReset,
    CompassAccelerate,
    SkipAttributes,
    CompassInvert,
    SealJewel,
}
