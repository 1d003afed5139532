namespace Game.Data.Skills;

/// <summary>A skill that a fish has at one star.</summary>
public interface IFishSkill
{
    int Id { get; }

    /// <summary>The fish.</summary>
    int GoodsId { get; }

    int Star { get; }

    /// <summary>The kind of skill, one of <see cref="Common.Formulas.SkillKind"/>.</summary>
    int SkillId { get; }

    /// <summary>What the skill acts on; for a production skill, the goods id of the product.</summary>
    int SkillParam { get; }

    /// <summary>The strength in hundredths: 150 is a factor of 1.5.</summary>
    int SkillValue { get; }

    float GetSkillValueFloat();
}
