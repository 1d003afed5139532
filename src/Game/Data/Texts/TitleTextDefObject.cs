namespace Game.Data.Texts;

/// <summary>The title of a dialog.</summary>
public sealed class TitleTextDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string TxtContent { get; } = row.Localised("txt_content");
}

/// <summary>The titles of dialogs, by id.</summary>
[Table(Def.TitleTextDefObject, "title_text_def")]
public sealed class TitleTextDefObject : KeyedTable<TitleTextDef>
{
    protected override TitleTextDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TitleTextDef title) => title.Id;
}
