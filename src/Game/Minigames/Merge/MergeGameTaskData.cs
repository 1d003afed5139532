namespace Game.Minigames.Merge;

/// <summary>An order being shown: what it asks for and what it pays.</summary>
public sealed class MergeGameTaskData
{
    public int TaskId { get; init; }
    public int OrderId { get; init; }
    public int RewardId { get; init; }
    public int RewardCount { get; init; }
    public int Exp { get; init; }
    public string Name { get; init; } = "";
    public List<RequiredGoods> Targets { get; } = [];

    /// <summary>One item that the order asks for. Two are equal by goods and count.</summary>
    public readonly record struct RequiredGoods(int GoodsId, int Count, int TableId, int LevelId)
    {
        public bool Equals(RequiredGoods other) => GoodsId == other.GoodsId && Count == other.Count;

        public override int GetHashCode() => HashCode.Combine(GoodsId, Count);
    }
}
