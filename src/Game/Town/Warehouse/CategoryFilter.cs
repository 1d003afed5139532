namespace Game.Town.Warehouse;

/// <summary>The goods of one tab: those of some categories or, inverted, all others.</summary>
public sealed record CategoryFilter(int[] FilterIds, bool Invert = false)
{
    public bool Passes(int goodsId) => FilterIds.Contains(GoodsConverter.ConvertToCategoryId(goodsId)) != Invert;
}
