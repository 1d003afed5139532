/*
 * Keeps the items that merge orders ask for, both by row id and in groups by order id. A reference
 * to this table, such as the Id of a MergePuzzleOrderTableDef, is matched against the groups and
 * not the row ids.
 */
namespace Game.Data.Merge;

/// <summary>One item that a merge order asks for.</summary>
public sealed class MergePuzzleOrderRequiredDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int OrderId { get; } = row.Ref(Def.MergePuzzleOrderTable, "order_id");
    public int CountValue { get; } = row.Int("count_value");
    public int ItemId { get; } = row.Ref(Def.MergePuzzleItem, "item_id");
}

/// <summary>What the merge orders ask for. An order may name an item only once.</summary>
[Table(Def.MergePuzzleOrderRequired, "def_merge_puzzle_order_required")]
public sealed class MergePuzzleOrderRequired : KeyedGroupTable<MergePuzzleOrderRequiredDef>
{
    protected override MergePuzzleOrderRequiredDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MergePuzzleOrderRequiredDef required) => required.Id;

    protected override int GroupOf(MergePuzzleOrderRequiredDef required) => required.OrderId;

    /// <summary>
    /// The pairs loaded so far. Orders 5 and 6 may both ask for item 7, but a second row for order
    /// 5 and item 7 fails.
    /// </summary>
    readonly HashSet<(int OrderId, int ItemId)> checker = [];

    /// <summary>
    /// The base stores the row first, so a repeated row id fails before the pair is checked.
    /// </summary>
    protected override void Add(MergePuzzleOrderRequiredDef required)
    {
        base.Add(required);
        if (!checker.Add((required.OrderId, required.ItemId)))
            throw new InvalidDataException($"A repeated row: check the table {FileName} : {required.OrderId}, ItemId: {required.ItemId}");
    }
}
