/*
 * Groups the material rows by product id, so the maker gets all the materials of a selected
 * product in one lookup.
 */
namespace Game.Fish.Exhibition;

/// <summary>The materials of each exhibition product, in slot order.</summary>
[Table(Def.ExhibitionMaterialObject, "exhibition_material_def")]
public sealed class ExhibitionMaterialObject : GroupedTable<ExhibitionMaterialDef>
{
    protected override ExhibitionMaterialDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(ExhibitionMaterialDef def) => def.ProductId;

    public List<ExhibitionMaterialDef> GetByProductId(int productId) => Get(productId);

    public bool ContainsByProductId(int productId) => ContainsKey(productId);
}

/// <summary>One material that making a product takes.</summary>
public sealed class ExhibitionMaterialDef(TableRow row) : IGoodsItem
{
    public int Id { get; } = row.Int("id");
    public int ProductId { get; } = row.Int("product_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    /// <summary>
    /// The amount needed: with 3 held and 5 here, the slot shows 3/5 with the 3 coloured as short.
    /// </summary>
    public int GoodsCount { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}
