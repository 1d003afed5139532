/*
 * Keys the subject rows by id; each row carries the texts and banner name that the pages and the
 * maker show.
 */
namespace Game.Fish.Exhibition;

/// <summary>The subjects of the exhibition workshop.</summary>
[Table(Def.ExhibitionObject, "exhibition_def")]
public sealed class ExhibitionObject : KeyedTable<ExhibitionDef>
{
    protected override ExhibitionDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(ExhibitionDef def) => def.Id;
}

/// <summary>An exhibition subject with its banner and place.</summary>
public sealed class ExhibitionDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Name { get; } = row.Localised("name");
    public string Content { get; } = row.Localised("content");
    /// <summary>
    /// Joined to the banner prefix, so "coral" finds the template Banners/coral.
    /// </summary>
    public string AssetName { get; } = row.Text("asset_name");
    public string Local { get; } = row.Localised("local");
    public int ReleaseFlag { get; } = row.Int("release_flag");

    public bool IsRelease() => ReleaseFlag == 1;
}
