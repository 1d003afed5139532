namespace Game.Minigames.Merge;

/// <summary>The products of one spawner, in a fixed cycle: each product as many times running as its rule says.</summary>
public sealed class SpawnService
{
    readonly List<ItemData> _items;
    int _currentIndex;

    /// <param name="rule">None makes a spawner that makes nothing.</param>
    public SpawnService(SpawnRuleData? rule)
    {
        _items = rule?.GenerateItems() ?? [];
        PlayerLevel = rule?.playerLevel ?? 0;
    }

    /// <summary>The merge level that the spawner opens at.</summary>
    public int PlayerLevel { get; }

    /// <summary>The next product, round and round; null for a spawner that makes nothing.</summary>
    public ItemData? Next()
    {
        if (_items.Count == 0)
        {
            Log.Warning("[SpawnService] no products");
            return null;
        }

        if (_currentIndex >= _items.Count)
            _currentIndex = 0;
        return _items[_currentIndex++];
    }
}
