namespace Soak.Checks;

/// <summary>
/// Tells a leak from caches that fill and screens that come and go: a leak raises even the lowest sample of every quarter.
/// </summary>
/// <param name="tolerance">A rise from one quarter to the next that means nothing yet.</param>
public sealed class Trend(long tolerance)
{
    const int Quarters = 4;
    const int FewestPerQuarter = 4;

    readonly List<long> samples = [];

    public List<long> Floors => samples.Count / Quarters is var size and >= FewestPerQuarter
        ? [.. samples.TakeLast(size * Quarters).Chunk(size).Select(quarter => quarter.Min())]
        : [];

    public bool KeepsGrowing =>
        Floors is [_, .. var later] floors && later.Zip(floors).All(pair => pair.First - pair.Second > tolerance);

    public void Add(long sample) => samples.Add(sample);
}
