namespace Game.UI.Layouts;

/// <summary>Marks a page with the kinds of goods that belong on it.</summary>
public sealed class GoodsFirstIdComponent : Component
{
    public enum EId
    {
        Id1 = 1,
        Id2,
        Id3,
        Id4,
        Id5,
    }

    /// <summary>First digits of goods ids.</summary>
    public required int[] firstIds;

    public required EId Id { get; init; }

    public bool Contains(int goodsId) => firstIds.Contains(GoodsConverter.ConvertToFirstId(goodsId));
}
