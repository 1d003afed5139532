using Game.Data.Factories;

namespace Game.Fish.BuildingCenter;

/// <summary>A factory's products: every product of its category, released or not and whatever level it needs.</summary>
public sealed class CenterFactoryProduct : CenterProductBase
{
    public required FactoryCategoryDefObject Categories { get; init; }
    public required FactoryProductDefObject Products { get; init; }

    public override void Create(int id, int goodsId)
    {
        foreach (var product in ProductsOf(Categories, Products, goodsId))
            AddSlot(product.GoodsId,
                GetExtraValue(id, goodsId, product.GoodsId, product.CountMax, GoodsSkill),
                GetExtraTime(id, goodsId, product.GoodsId, product.Timer, TimeSkill));
    }

    /// <summary>In the order of the factory's menu. A category without products is a fault of the tables.</summary>
    public static List<FactoryProductDef> ProductsOf(FactoryCategoryDefObject categories, FactoryProductDefObject products, int goodsId)
    {
        var category = categories.Get(goodsId).CategoryId;
        var made = products.Dict.Values.Where(product => GoodsConverter.ConvertToCategoryId(product.GoodsId) == category)
            .OrderBy(product => product.OrderId).ToList();
        return made.Count > 0 ? made : throw new KeyNotFoundException($"factory_product_def has no product of category {category}.");
    }
}
