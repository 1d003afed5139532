namespace Game.Minigames.Merge;

/// <summary>One product of a spawner, and how many times running it comes out.</summary>
public sealed record SpawnRule(ItemData itemData, int spawnCount);

/// <summary>What one kind of spawner at one level makes, in order, and the merge level that it opens at.</summary>
public sealed class SpawnRuleData
{
    public int tableId { get; init; }
    public int level { get; init; }
    public string icon { get; init; } = "";
    public bool isLocked { get; init; }
    public int playerLevel { get; init; }
    public List<SpawnRule> itemData { get; init; } = [];

    /// <summary>The products in their cycle: each rule's product as many times as it says.</summary>
    public List<ItemData> GenerateItems() => [.. itemData.SelectMany(rule => Enumerable.Repeat(rule.itemData, Math.Max(rule.spawnCount, 0)))];
}
