namespace Game.Battle.Tables;

/// <summary>The star tiers of the chapters, by mode and in rising order.</summary>
[Table(Def.CompassChapterObject, "compass_chapter_def")]
public sealed class CompassChapterObject : GroupedTable<CompassChapterDef>
{
    protected override CompassChapterDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(CompassChapterDef def) => def.Mode;

    public List<CompassChapterDef> GetByMode(int mode) => Get(mode);
}

/// <summary>The stars that one tier of a chapter needs.</summary>
public sealed class CompassChapterDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Mode { get; } = row.Int("mode");
    public int Chapter { get; } = row.Int("chapter");
    public int Star { get; } = row.Int("star");
}
