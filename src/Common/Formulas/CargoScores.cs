namespace Common.Formulas;

/// <summary>
/// What a delivery to a train or a load on an exchange ship scores. Every step is in 32-bit floats and in this order, and
/// each result is cut toward zero, as the boards show it.
/// </summary>
public static class CargoScores
{
    public static int Train(int count, int score) => count * score;

    /// <summary>A superstar's extra on a train. The table's percentage counts above 100, so 150 adds half.</summary>
    public static int TrainBonus(int bonusPercentAbove100, int count, int score) =>
        (int)(bonusPercentAbove100 / 100f * Train(count, score));

    /// <summary>The points of a load, times the factor by which the exchange wants that material (1 when it is ordinary).</summary>
    public static int Exchange(float recommendFactor, int point, int count) => (int)(recommendFactor * (point * count));

    /// <summary>The share that a superstar adds on an exchange: its whole percentage, unlike a train's.</summary>
    public static float ExchangeShare(int bonusPercent) => bonusPercent / 100f;

    public static int ExchangeBonus(float superstarShare, float decorationShare, int baseScore) =>
        (int)((superstarShare + decorationShare) * baseScore);
}
