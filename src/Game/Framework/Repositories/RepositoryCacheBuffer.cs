namespace Game.Framework.Repositories;

/// <summary>Remembers which copies are handed out, and keeps those given back for reuse, oldest first.</summary>
public sealed class RepositoryCacheBuffer<TKey, TValue>(CacheRepository holder)
    where TKey : notnull
{
    readonly Dictionary<TKey, (Queue<TValue> Ready, List<TValue> HandedOut)> copies = [];
    string domainName = "Default";

    /// <summary>Names the holder's group under which copies are parked from now on.</summary>
    public void SetDomainName(string value) => domainName = value;

    public void Add(TKey key, TValue value)
    {
        copies.TryAdd(key, ([], []));
        copies[key].Ready.Enqueue(value);
    }

    public TValue Get(TKey key)
    {
        if (Empty(key))
            throw new ArgumentException("No entity data found", nameof(key));
        var (ready, handedOut) = copies[key];
        handedOut.Add(ready.Dequeue());
        return handedOut[^1];
    }

    public bool Empty(TKey key) => !copies.TryGetValue(key, out var entry) || entry.Ready.Count == 0;

    public int GetPendingSize(TKey key) => copies.TryGetValue(key, out var entry) ? entry.HandedOut.Count : 0;

    public void ReturnToObject()
    {
        foreach (var (ready, handedOut) in copies.Values)
        {
            foreach (var value in handedOut)
                Park(value, ready);
            handedOut.Clear();
        }
    }

    public void ReturnToObject(TValue copy)
    {
        foreach (var (ready, handedOut) in copies.Values)
        {
            if (handedOut.Remove(copy))
                Park(copy, ready);
        }
    }

    // A copy that went down with its scene cannot be handed out again.
    void Park(TValue value, Queue<TValue> ready)
    {
        if (value is not Node { IsDoomed: false } copy)
            return;
        copy.Active = false;
        holder.ReturnObject(domainName, copy);
        ready.Enqueue(value);
    }
}
