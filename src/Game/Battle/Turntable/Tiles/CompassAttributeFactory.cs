/*
 * Maps a skill type to its attribute class, the counterpart on the ring of SkillBase.Create, and
 * throws for a type it does not list. A new skill type needs a case in both.
 */
using Game.Battle.Turntable.Monster;
using Game.Battle.Turntable.Tiles.Attributes.Basic;
using Game.Battle.Turntable.Tiles.Attributes.Impl;

namespace Game.Battle.Turntable.Tiles;

/// <summary>Makes the tile attribute of a monster's skill; the skill's value is its life in whole seconds.</summary>
public static class CompassAttributeFactory
{
    /// <summary>
    /// PositionId is not set here; it must be set before the attribute ends, because
    /// TimerBaseAttribute uses it to find the tile to leave.
    /// </summary>
    public static AttributeBase Create(CompassTurntableManager mgr, ESkillType type, int skillValue) => type switch
    {
        ESkillType.JewelReset => new JewelResetAttribute { Mgr = mgr, Attribute = (int)type, Duration = skillValue },
        ESkillType.CompassAccelerate => new CompassAccelerateAttribute { Mgr = mgr, Attribute = (int)type, Duration = skillValue, AccelerateFactor = 2 },
        ESkillType.SkipAttributes => new SkipAttributesAttribute { Mgr = mgr, Attribute = (int)type, Duration = skillValue },
        ESkillType.CompassInvert => new CompassInvertAttribute { Mgr = mgr, Attribute = (int)type, Duration = skillValue },
        ESkillType.SealJewel => new SealJewelAttribute { Mgr = mgr, Attribute = (int)type, Duration = skillValue },
        _ => throw new ArgumentException($"not found by type:{type}", nameof(type)),
    };
}
