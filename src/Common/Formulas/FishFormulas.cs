namespace Common.Formulas;

/// <summary>
/// What client and server both work out about a fish. Every step is in 32-bit floats and in this order: another order or
/// precision rounds differently, and the two sides would disagree.
/// </summary>
public static class FishFormulas
{
    const float ExpPerCoin = 171.7f;

    /// <summary>The attack that a star's premium is counted from, the same for every fish.</summary>
    const int DisplayBase = 0x140000;

    /// <summary>Every <paramref name="levelFactor"/> levels add the base damage once more.</summary>
    public static float BaseAttack(int dpsValue, int level, float levelFactor) => (level / levelFactor + 1) * dpsValue;

    public static float Attack(float baseAttack, float starFactor, float decoPower) => baseAttack * starFactor * decoPower;

    /// <summary>The attack that profiles and line-ups show: a premium for each star on top of the real attack.</summary>
    /// <param name="heroFactor">The hero's factor, in hundredths.</param>
    public static int DisplayPower(float attack, int heroFactor, int star) =>
        (int)(attack + heroFactor / 100f * (star * DisplayBase * 0.5f));

    public static int Price(int costValue, int exp, int rank) =>
        costValue + (int)MathF.Ceiling(exp / ExpPerCoin * (rank / 10f + 1));

    /// <summary>An amount or a time under a skill whose strength is given in hundredths.</summary>
    public static int ApplySkill(int value, int skillValue) => (int)MathF.Ceiling(skillValue / 100f * value);

    /// <summary>The portions of feed that a fish of this rank eats.</summary>
    public static int FeedCount(int rank) => rank is 2 or 3 ? rank : 1;
}
