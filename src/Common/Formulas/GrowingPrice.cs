namespace Common.Formulas;

/// <summary>Picks the price of a purchase that gets dearer each time it is repeated.</summary>
public static class GrowingPrice
{
    /// <summary>
    /// The position in a type's list of prices after <paramref name="purchases"/> purchases. Position 0 is never used, and the
    /// last price holds from there on.
    /// </summary>
    public static int PositionFor(int purchases, int prices) => purchases < 1 ? 1 : Math.Min(purchases, prices - 1);
}
