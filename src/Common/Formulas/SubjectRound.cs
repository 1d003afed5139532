namespace Common.Formulas;

/// <summary>
/// The bonus round of the older arena: each fish of a team that lives in the week's aquarium swims again, its damage
/// multiplied by the week's scale. Client and server must agree on every sum, so both take it from here.
/// </summary>
public static class SubjectRound
{
    /// <summary>A fish's damage in the bonus round, cut toward zero.</summary>
    public static int Damage(int damage, float scale) => (int)(scale * damage);
}
