namespace Game.Tasks.LevelUp;

/// <summary>Says which goods a slot template shows, by the first digit of their ids.</summary>
public sealed class GoodsFirstIdComponent : Component
{
    public enum EId
    {
        Id1 = 1,
        Id2 = 2,
        Id3 = 3,
        Id4 = 4,
        Id5 = 5,
    }

    public required EId id { get; init; }

    public required int[] firstIds { get; init; }

    public bool Contains(int goodsId) => firstIds.Contains(GoodsConverter.ConvertToFirstId(goodsId));
}
