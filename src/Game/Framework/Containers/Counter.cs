namespace Game.Framework.Containers;

/// <summary>Counts how often each key was added.</summary>
public sealed class Counter<T>
    where T : notnull
{
    readonly Dictionary<T, int> counts = [];

    public void Add(T key) => counts[key] = counts.GetValueOrDefault(key) + 1;

    /// <exception cref="KeyNotFoundException">The key was never added.</exception>
    public int GetSize(T key) => counts[key];
}
