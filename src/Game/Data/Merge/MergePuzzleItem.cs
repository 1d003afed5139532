namespace Game.Data.Merge;

/// <summary>An item on the merge board.</summary>
public sealed class MergePuzzleItemDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Int("goods_id");
    public string Name { get; } = row.Localised("name");

    /// <summary>Its level within its chain.</summary>
    public int LevelId { get; } = row.Int("level_id");

    /// <summary>The chain it belongs to.</summary>
    public int TableId { get; } = row.Int("table_id");
    public string DescStr { get; } = row.Localised("desc_str");
}

/// <summary>The merge items, by id.</summary>
[Table(Def.MergePuzzleItem, "def_merge_puzzle_item")]
public sealed class MergePuzzleItem : KeyedTable<MergePuzzleItemDef>
{
    protected override MergePuzzleItemDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MergePuzzleItemDef item) => item.Id;
}
