namespace Game.Framework.Utilities.Chance;

/// <summary>Draws distinct numbers in random order, reusing its lists.</summary>
public sealed class RandomSequence(int capacity)
{
    readonly List<int> pool = new(capacity);
    readonly List<int> output = new(capacity);

    public void Clear()
    {
        pool.Clear();
        output.Clear();
    }

    /// <summary>Draws <paramref name="total"/> numbers below <paramref name="max"/>. The next call overwrites the list.</summary>
    public List<int> Generate(int max, int total)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(total, max);
        Clear();
        for (var number = 0; number < max; number++)
            pool.Add(number);

        for (var left = max; left > max - total; left--)
        {
            var drawn = Rng.Range(0, left);
            output.Add(pool[drawn]);
            pool[drawn] = pool[left - 1];
        }

        return output;
    }
}
