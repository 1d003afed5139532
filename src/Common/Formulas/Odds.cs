namespace Common.Formulas;

/// <summary>Turns draw weights into the chances that a player is shown. Without any weight every chance is 0.</summary>
public static class Odds
{
    /// <summary>From 0 to 1.</summary>
    public static float Share(float weight, float totalWeight) => totalWeight == 0 ? 0 : weight / totalWeight;

    public static float Percent(float weight, float totalWeight) => Share(weight, totalWeight) * 100;
}
