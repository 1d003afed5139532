namespace Game.Framework.Utilities.Chance;

/// <summary>Random numbers and tags. Nothing here is fit for a secret.</summary>
public static class RandomGenerator
{
    /// <summary>From <paramref name="min"/> up to one less than <paramref name="max"/>.</summary>
    public static int RandomNumber(int min, int max) => Rng.Range(min, max);

    public static string RandomString(int size, bool lowerCase) => string.Create(size, lowerCase ? 'a' : 'A', (letters, first) =>
    {
        foreach (ref var letter in letters)
            letter = (char)(first + Rng.Range(0, 26));
    });

    /// <summary>A tag such as "kqzt4821WB".</summary>
    public static string RandomPassword() => $"{RandomString(4, true)}{RandomNumber(1000, 9999)}{RandomString(2, false)}";
}
