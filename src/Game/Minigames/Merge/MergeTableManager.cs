namespace Game.Minigames.Merge;

/// <summary>The merge chains: for each chain, its items by level.</summary>
public sealed class MergeTableManager
{
    readonly Dictionary<int, Dictionary<int, ItemData>> _mergeTablesCache = [];

    /// <exception cref="InvalidDataException">A chain names one level twice.</exception>
    public MergeTableManager(IEnumerable<ItemData> items)
    {
        foreach (var item in items)
        {
            var levels = _mergeTablesCache.GetOrAdd(item.tableId);
            if (!levels.TryAdd(item.level, item))
                throw new InvalidDataException($"Chain {item.tableId} has level {item.level} twice");
        }
    }

    /// <summary>Whether the chain goes on above the level.</summary>
    public bool HasNextLevel(int tableId, int level)
    {
        if (_mergeTablesCache.TryGetValue(tableId, out var levels))
            return levels.ContainsKey(level + 1);
        Log.Warning($"[MergeTableManager] no chain {tableId}");
        return false;
    }

    public ItemData? GetItem(int tableId, int level) =>
        _mergeTablesCache.GetValueOrDefault(tableId)?.GetValueOrDefault(level);

    /// <summary>A chain's items from its first level up.</summary>
    public IReadOnlyList<ItemData> GetChain(int tableId) =>
        _mergeTablesCache.TryGetValue(tableId, out var levels) ? [.. levels.Values.OrderBy(item => item.level)] : [];
}
