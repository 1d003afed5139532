namespace Common.Formulas;

/// <summary>Which ends of a table's band belong to it; each feature has its own rule.</summary>
public static class ScoreBands
{
    /// <summary>A tower battle's result must lie above the bottom, so defeating nobody earns no star.</summary>
    public static bool EarnsStars(float percent, int min, int max) => min < percent && percent <= max;

    /// <summary>A ship can be sealed at both ends of its range.</summary>
    public static bool CanSeal(int score, int min, int max) => min <= score && score <= max;
}
