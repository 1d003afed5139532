namespace Game.Minigames.Merge;

/// <summary>One kind of board item at one level of its chain. The board shares these records and never copies them.</summary>
public sealed class ItemData
{
    public string itemName { get; init; } = "New Item";

    /// <summary>The merge chain that the item belongs to.</summary>
    public int tableId { get; init; } = 1;

    public int level { get; init; } = 1;

    public int goodsId { get; init; }

    /// <summary>The picture's address.</summary>
    public string icon { get; init; } = "";

    /// <summary>A layout may not place such an item.</summary>
    public bool isLocked { get; init; }

    /// <summary>Tapping it makes other items.</summary>
    public bool isSpawn { get; init; }

    public override string ToString() => $"{itemName} ({tableId}_{level})";
}
