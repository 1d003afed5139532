/*
 * Holds the factory products by goods id and, in a second index, by category. Add fills both with
 * the same instances, so a change made to a product from either index shows in the other. The
 * records have public setters; code that wants to alter one should start from GetCloneById or
 * Fake.
 */
namespace Game.Data.Factories;

/// <summary>Something that a factory makes.</summary>
public sealed class FactoryProductDef
{
    public int GoodsId { get; set; }

    /// <summary>The units that one run yields.</summary>
    public int CountMax { get; set; }
    public int LevelLimit { get; set; }

    /// <summary>The goods id that a harvest grants.</summary>
    public int ResGoodsId { get; set; }
    public int OrderId { get; set; }
    /// <summary>
    /// In seconds: Fake sets 60 for its one minute.
    /// </summary>
    public int Timer { get; set; }
    public bool ReleaseFlag { get; set; }

    /// <summary>
    /// A shallow copy is enough, because the properties are numbers and a flag, with no shared
    /// objects inside.
    /// </summary>
    public FactoryProductDef Clone() => (FactoryProductDef)MemberwiseClone();
}

/// <summary>The factory products, released or not, by goods id and by category.</summary>
[Table(Def.FactoryProductDefObject, "factory_product_def")]
public sealed class FactoryProductDefObject : KeyedTable<FactoryProductDef>
{
    protected override FactoryProductDef RowOf(TableRow row) => ReadProduct(row);

    protected override int KeyOf(FactoryProductDef product) => product.GoodsId;

    readonly Dictionary<int, List<FactoryProductDef>> categories = [];

    /// <summary>A product that is in no table: one unit of the goods in a minute.</summary>
    public static FactoryProductDef Fake(int goodsId) =>
        new()
        {
            GoodsId = goodsId,
            ResGoodsId = goodsId,
            OrderId = 1,
            ReleaseFlag = true,
            Timer = 60,
            LevelLimit = 1,
            CountMax = 1,
        };

    /// <summary>
    /// Builds a new list on each call, so callers may reorder it, but the products in it are the
    /// shared ones. Equal OrderId values keep the order of reading: 3, 1, 1 becomes the two 1s as
    /// read, then 3. An unknown category throws KeyNotFoundException.
    /// </summary>
    public List<FactoryProductDef> GetListByCategory(int categoryId) =>
        [.. categories[categoryId].OrderBy(product => product.OrderId)];

    public FactoryProductDef GetCloneById(int id) => GetById(id).Clone();

    public bool ContainsById(int id) => ContainsKey(id);

    /// <summary>
    /// Looks in the dictionary directly and throws its own exception for an unknown id, so it does
    /// not depend on OnMissing.
    /// </summary>
    public FactoryProductDef Find(int goodsId) =>
        Dict.GetValueOrDefault(goodsId) ?? throw new ArgumentNullException(nameof(goodsId), $"not found by goodsId:{goodsId}");

    /// <summary>
    /// Stricter than the recipe table, which only logs a missing product.
    /// </summary>
    protected override void OnMissing(int id) => throw new ArgumentOutOfRangeException(nameof(id), $"No product for id:{id}");

    protected override void Add(FactoryProductDef product)
    {
        // The base call files the product by goods id; without it only the category lists would
        // know the product.
        base.Add(product);
        categories.GetOrAdd(GoodsConverter.ConvertToCategoryId(product.GoodsId)).Add(product);
    }

    static FactoryProductDef ReadProduct(TableRow row) => new()
    {
        GoodsId = row.Goods("goods_id"),
        CountMax = row.Int("count_max"),
        LevelLimit = row.Int("level_limit"),
        ResGoodsId = row.Goods("res_goods_id"),
        OrderId = row.Int("order_id"),
        Timer = row.Int("timer"),
        ReleaseFlag = row.Int("release_flag") == 1,
    };
}
