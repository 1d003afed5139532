namespace Game.Data.Species;

/// <summary>A piece of ocean knowledge and the emoji shown with it.</summary>
public sealed class NotificationOceanQuestionsDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Title { get; } = row.Localised("title");
    public string Content { get; } = row.Localised("content");
    public int ImgId { get; } = row.Int("emoji_id");
}

/// <summary>The ocean questions, by id.</summary>
[Table(Def.NotificationOceanQuestionsObject, "notification_ocean_questions_def")]
public sealed class NotificationOceanQuestionsObject : KeyedTable<NotificationOceanQuestionsDef>
{
    protected override NotificationOceanQuestionsDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NotificationOceanQuestionsDef question) => question.Id;

    public bool ContainsByKey(int id) => ContainsKey(id);
}
