/*
 * Holds recipes as one row per material, indexed twice: the base table nests rows by product and
 * row id, and a dictionary of its own lists them by the product's category. Add fills both as rows
 * are read.
 */
namespace Game.Data.Factories;

/// <summary>One material of a product's recipe.</summary>
public sealed class FactoryItemDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Ref(Def.FactoryProductDefObject, "goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int MaterialId { get; } = row.Goods("material_id");
}

/// <summary>The recipes, by product and by the product's category.</summary>
[Table(Def.FactoryItemDefObject, "factory_item_def")]
public sealed class FactoryItemDefObject : NestedTable<FactoryItemDef>
{
    protected override FactoryItemDef RowOf(TableRow row) => new(row);

    protected override int OuterOf(FactoryItemDef material) => material.GoodsId;

    /// <summary>
    /// The row's id and not MaterialId, so rows of one product stay apart even when they name the
    /// same material.
    /// </summary>
    protected override int InnerOf(FactoryItemDef material) => material.Id;

    readonly Dictionary<int, List<FactoryItemDef>> categories = [];

    /// <summary>
    /// Gives the stored list itself, so callers must not change it. An unknown category throws
    /// KeyNotFoundException.
    /// </summary>
    public List<FactoryItemDef> GetListByCategory(int category) => categories[category];

    /// <summary>The first material of a product.</summary>
    public FactoryItemDef Find(int category, int goodsId)
    {
        if (!categories.TryGetValue(category, out var materials))
            throw new ArgumentOutOfRangeException(nameof(category), $"not found by categoryId:{category}");

        // Rows keep the order in which they were added, so the first match is the product's
        // earliest row.
        return materials.Find(material => material.GoodsId == goodsId)
            ?? throw new ArgumentOutOfRangeException(nameof(goodsId), $"not found by goodsId:{goodsId}");
    }

    protected override void OnMissing(int goodsId) => Log.Error($"FactoryItemDefObject not found by goodsId {goodsId}");

    protected override void Add(FactoryItemDef material)
    {
        base.Add(material);
        // The category comes from the product's goods id, not the material's, since lookups start
        // from what is made.
        categories.GetOrAdd(GoodsConverter.ConvertToCategoryId(material.GoodsId)).Add(material);
    }
}
