namespace Game.Data.Mail;

/// <summary>The title of a mail.</summary>
public sealed class MailTitleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Title { get; } = row.Localised("title");
}

/// <summary>The mail titles, by id.</summary>
[Table(Def.MailTitleDefObject, "mail_title_def")]
public sealed class MailTitleObject : KeyedTable<MailTitleDef>
{
    protected override MailTitleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MailTitleDef title) => title.Id;
}
