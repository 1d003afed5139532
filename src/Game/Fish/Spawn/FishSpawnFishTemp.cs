namespace Game.Fish.Spawn;

/// <summary>A keyed map, a list and a queue of the same items, for a list that is built over several frames.</summary>
public sealed class FishSpawnFishTemp<TKey, TItem> where TKey : notnull
{
    public Dictionary<TKey, TItem> CloneDict { get; } = [];
    public List<TItem> List { get; } = [];
    public Queue<TItem> Queue { get; } = [];
    public bool Completed { get; set; }

    /// <summary>Empties the map and the list; the queue keeps what it holds.</summary>
    public void Clear()
    {
        CloneDict.Clear();
        List.Clear();
    }
}
