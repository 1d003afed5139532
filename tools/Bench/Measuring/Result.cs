/*
 * Judges one measured figure against its budget and prints it as a report line, whose verdict uses
 * the unrounded value.
 */
namespace Bench.Measuring;

/// <summary>One figure, held against its budget: a most, or with <paramref name="AtLeast"/> a least.</summary>
sealed record Result(string Name, double Value, double Budget, string Unit, string Detail = "", bool AtLeast = false)
{
    /// <summary>
    /// The budget itself passes either way; NaN passes neither.
    /// </summary>
    public bool IsOk => AtLeast ? Value >= Budget : Value <= Budget;

    public static Result Ratio(string name, double value, double baseline, string unit, double budget) =>
        new(name, value / baseline, budget, "x", $"({Rounded(value)} / {Rounded(baseline)} {unit})");

    public override string ToString() =>
        $"{Name,-50} {Rounded(Value),6} {Unit,-2}  budget {Budget,4} {Unit,-2}  {(IsOk ? "ok" : AtLeast ? "under" : "over"),-5}  {Detail}"
            .TrimEnd();

    /// <summary>
    /// Keeps about three digits: 123.4 gives 123, 12.34 gives 12.3, 1.234 gives 1.23.
    /// </summary>
    static string Rounded(double value) => value.ToString(value is 0 or >= 100 ? "F0" : value >= 10 ? "F1" : "F2");
}
