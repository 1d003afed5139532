namespace Game.Fish.Fishing;

/// <summary>A bait put on the hook of one slot since the last word from the server.</summary>
public sealed class FishingItemRecord
{
    public required int GoodsId { get; init; }

    /// <summary>The slot, from 1.</summary>
    public required int SlotId { get; init; }

    public int Count { get; init; }

    public int Type => GoodsConverter.ConvertGoodsIdToFishingType(GoodsId);
}
