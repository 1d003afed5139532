/*
 * Holds the chapters' display texts, one row per chapter number, which GetByChapterId looks up.
 * The level selector takes its heading from Title and Name.
 */
namespace Game.Battle.Tables;

/// <summary>The texts and backgrounds of the chapters.</summary>
[Table(Def.CompassChapterDescObject, "compass_chapter_desc_def")]
public sealed class CompassChapterDescObject : KeyedTable<CompassChapterDescDef>
{
    protected override CompassChapterDescDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(CompassChapterDescDef def) => def.Chapter;

    public CompassChapterDescDef GetByChapterId(int chapterId) => Get(chapterId);
}

/// <summary>How one chapter is presented.</summary>
public sealed class CompassChapterDescDef(TableRow row)
{
    public int Chapter { get; } = row.Int("chapter");
    public string Name { get; } = row.Localised("name_str");
    public string Content { get; } = row.Localised("content");
    /// <summary>
    /// A plain title column wins; only rows without one fall back to the localised title.
    /// </summary>
    public string Title { get; } = row.Has("title") ? row.Text("title") : row.Localised("title");
    public string BgAssetName { get; } = row.NumberOrText("bg_asset_name");
}
