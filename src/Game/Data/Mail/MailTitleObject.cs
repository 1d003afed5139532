namespace Game.Data.Mail;

/// <summary>The title of a mail.</summary>
public sealed class MailTitleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Title { get; } = row.Localised("title");
}

/// <summary>The mail titles, by id.</summary>
[Table(Def.MailTitleDefObject, "mail_title_def")]
public sealed class MailTitleObject() : KeyedTable<MailTitleDef>(row => new(row), title => title.Id);
