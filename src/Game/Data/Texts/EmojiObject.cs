/*
 * Groups the emoji rows by GroupId, so that a whole group is fetched at once.
 */
namespace Game.Data.Texts;

/// <summary>One emoji of a group.</summary>
public sealed class EmojiDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GroupId { get; } = row.Int("group_id");
    /// <summary>
    /// Neither RowOf nor GroupOf looks at this flag, so it has no say in how the rows are grouped.
    /// </summary>
    public int ReleaseFlag { get; } = row.Int("release_flag");
}

/// <summary>The emoji, by group.</summary>
[Table(Def.EmojiObject, "emoji_def")]
public sealed class EmojiObject : GroupedTable<EmojiDef>
{
    protected override EmojiDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(EmojiDef emoji) => emoji.GroupId;
}
