namespace Game.Data.Mail;

/// <summary>The body of a mail.</summary>
public sealed class MailDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Content { get; } = row.Localised("content");
}

/// <summary>The mail bodies, by id.</summary>
[Table(Def.MailDefObject, "mail_def")]
public sealed class MailDefObject : KeyedTable<MailDef>
{
    protected override MailDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MailDef mail) => mail.Id;
}
