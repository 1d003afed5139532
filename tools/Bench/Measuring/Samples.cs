namespace Bench.Measuring;

/// <summary>Repeated measurements of one thing.</summary>
sealed class Samples(IEnumerable<double> values)
{
    readonly double[] sorted = [.. values.Order()];

    public double Median => Percentile(50);

    /// <summary>Measures the rivals by turns, so that whatever else loads the machine weighs on all of them alike.</summary>
    public static Samples[] InTurns(int rounds, params Func<double>[] rivals)
    {
        var taken = Array.ConvertAll(rivals, _ => new double[rounds]);
        for (var round = 0; round < rounds; round++)
        {
            for (var rival = 0; rival < rivals.Length; rival++)
                taken[rival][round] = rivals[rival]();
        }

        return Array.ConvertAll(taken, values => new Samples(values));
    }

    public double Percentile(int percent) => sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
}
