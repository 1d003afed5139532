namespace Game.Battle.Tables;

/// <summary>The rewards of each chapter, in the order of its star tiers.</summary>
[Table(Def.CompassChapterRewardObject, "compass_chapter_reward_def")]
public sealed class CompassChapterRewardObject : GroupedTable<CompassChapterRewardDef>
{
    protected override CompassChapterRewardDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(CompassChapterRewardDef def) => def.ChapterDefId;

    public List<CompassChapterRewardDef> GetChapterDefId(int chapterDefId) => Get(chapterDefId);
}

/// <summary>The reward of one star tier.</summary>
public sealed class CompassChapterRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int ChapterDefId { get; } = row.Int("chapter_def_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Count { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}
