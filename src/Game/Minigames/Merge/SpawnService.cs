namespace Game.Minigames.Merge;

/// <summary>The products of one spawner, in a fixed cycle: each product as many times running as its rule says.</summary>
public sealed class SpawnService
{
    readonly List<ItemData> _items;
    int _currentIndex;

    public SpawnService(IEnumerable<(ItemData Item, int Count)> rules, int playerLevel)
    {
        _items = [.. rules.SelectMany(rule => Enumerable.Repeat(rule.Item, Math.Max(rule.Count, 0)))];
        PlayerLevel = playerLevel;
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
