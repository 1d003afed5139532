/*
 * Loads the merge orders by id, with their level, experience and payment.
 */
namespace Game.Data.Merge;

/// <summary>A merge order and what it pays.</summary>
public sealed class MergePuzzleOrderTableDef(TableRow row)
{
    /// <summary>
    /// The order's own id is also a reference to its group in MergePuzzleOrderRequired, whose rows
    /// point back here through OrderId, so the two tables have to be changed together.
    /// </summary>
    public int Id { get; } = row.Ref(Def.MergePuzzleOrderRequired, "id");
    public int Level { get; } = row.Int("level");
    public int Exp { get; } = row.Int("exp");
    public int GroupId { get; } = row.Int("group_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public string Name { get; } = row.Localised("name");
}

/// <summary>The merge orders, by id.</summary>
[Table(Def.MergePuzzleOrderTable, "def_merge_puzzle_order_table")]
public sealed class MergePuzzleOrderTable : KeyedTable<MergePuzzleOrderTableDef>
{
    protected override MergePuzzleOrderTableDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MergePuzzleOrderTableDef order) => order.Id;
}
