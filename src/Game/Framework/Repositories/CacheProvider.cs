namespace Game.Framework.Repositories;

/// <summary>Keeps server answers for a while. All entries share one lifetime, counted from the last store.</summary>
public sealed class CacheProvider<T>(int expiredSeconds)
{
    readonly Dictionary<int, T> cache = [];
    DateTimeOffset storedAt = Time.Clock.GetUtcNow();

    public T Get(int index) => cache[index];

    public void Update(int index, T value, bool forceUpdate = false)
    {
        if (!forceUpdate && !Expired())
            return;
        cache[index] = value;
        storedAt = Time.Clock.GetUtcNow();
    }

    public bool Empty() => cache.Count == 0;

    public bool Expired() => Empty() || (Time.Clock.GetUtcNow() - storedAt).TotalSeconds >= expiredSeconds;
}
