namespace Game.Framework.Utilities;

/// <summary>Ranges of goods categories: from each key up to, but not including, its value.</summary>
public sealed class CategoryDict : Dictionary<int, int>;

/// <summary>Lets through the goods of some categories.</summary>
public sealed class GoodsFilterController : Component
{
    public required CategoryDict categories;

    public bool Filter(int goodsId)
    {
        var category = GoodsConverter.ConvertToCategoryId(goodsId);
        return categories.Any(range => range.Key <= category && category < range.Value);
    }
}
