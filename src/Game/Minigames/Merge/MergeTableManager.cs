namespace Game.Minigames.Merge;

/// <summary>One merge chain: its items by level.</summary>
public sealed class MergeTableData
{
    readonly int _count;

    public MergeTableData(int tableId, IEnumerable<ItemData> itemData)
    {
        this.tableId = tableId;
        this.itemData = [.. itemData];
        _count = this.itemData.Length;
    }

    public int tableId { get; }
    public ItemData[] itemData { get; }

    /// <summary>Whether the chain goes on above the level, counted by its length.</summary>
    public bool HasNext(int level) => level < _count;

    public ItemData? GetItem(int level) => itemData.FirstOrDefault(item => item.level == level);
}

/// <summary>A chain as a plain record.</summary>
public sealed record MergeTable(int TableId, ItemData[] ItemData);

/// <summary>The merge chains: for each chain, its items by level.</summary>
public sealed class MergeTableManager
{
    readonly Dictionary<int, Dictionary<int, ItemData>> _mergeTablesCache = [];

    /// <summary>The chains of a set of items, each item in the chain of its table id.</summary>
    /// <exception cref="InvalidDataException">A chain names one level twice.</exception>
    public MergeTableManager(IEnumerable<ItemData> items) =>
        Add(items.GroupBy(item => item.tableId).Select(chain => new MergeTableData(chain.Key, chain)));

    MergeTableManager()
    {
    }

    /// <summary>The chains of a set of tables; several tables may add levels to one chain.</summary>
    /// <exception cref="InvalidDataException">A chain names one level twice.</exception>
    public static MergeTableManager FromTables(IEnumerable<MergeTableData?> mergeTables)
    {
        var manager = new MergeTableManager();
        manager.Add(mergeTables);
        return manager;
    }

    void Add(IEnumerable<MergeTableData?> mergeTables)
    {
        foreach (var table in mergeTables)
        {
            if (table is null)
            {
                Log.Warning("[MergeTableManager] an empty merge table is skipped");
                continue;
            }

            var levels = _mergeTablesCache.GetOrAdd(table.tableId);
            foreach (var item in table.itemData)
            {
                if (!levels.TryAdd(item.level, item))
                    throw new InvalidDataException($"Chain {table.tableId} has level {item.level} twice");
            }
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
