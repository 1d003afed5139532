/*
 * Groups the product rows by subject id, which is how the maker lists what an exhibition offers.
 */
namespace Game.Fish.Exhibition;

/// <summary>The released products of each exhibition subject.</summary>
[Table(Def.ExhibitionProductObject, "exhibition_product_def")]
public sealed class ExhibitionProductObject : GroupedTable<ExhibitionProductDef>
{
    protected override ExhibitionProductDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(ExhibitionProductDef def) => def.SubjectId;

    public List<ExhibitionProductDef> GetBySubjectId(int subjectId) => Get(subjectId);

    /// <summary>
    /// Rows whose flag is not 1 are dropped here, so the maker gets no button for them and the
    /// workshop registers no model on their account.
    /// </summary>
    protected override bool Keeps(ExhibitionProductDef def) => def.IsRelease();
}

/// <summary>A product with its price and its odds in percent.</summary>
public sealed class ExhibitionProductDef(TableRow row)
{
    /// <summary>
    /// Also the group key in the materials table, so a product's id is enough to find its
    /// materials.
    /// </summary>
    public int Id { get; } = row.Ref(Def.ExhibitionMaterialObject, "id");
    public int OrderId { get; } = row.Int("order_id");
    public int SubjectId { get; } = row.Ref(Def.ExhibitionObject, "subject_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    /// <summary>
    /// Shown after the name, so 3 reads as "x3".
    /// </summary>
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int Probability { get; } = row.Int("probability");
    public int CurrencyGoodsId { get; } = row.Goods("currency_goods_id");
    public int CurrencyCount { get; } = row.Int("currency_count");
    public int ReleaseFlag { get; } = row.Int("release_flag");

    public bool IsRelease() => ReleaseFlag == 1;
}
