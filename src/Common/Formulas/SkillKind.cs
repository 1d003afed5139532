namespace Common.Formulas;

/// <summary>The values of the skill tables' <c>skill_id</c> column.</summary>
public static class SkillKind
{
    /// <summary>Changes the amount of a product.</summary>
    public const int Goods = 1;
    public const int Category = 2;

    /// <summary>Changes a production time.</summary>
    public const int Time = 3;
    public const int ExtraMaterial = 4;
}
