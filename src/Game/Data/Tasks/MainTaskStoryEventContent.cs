namespace Game.Data.Tasks;

/// <summary>The texts that story scenes show.</summary>
[Table(Def.MainTaskStoryEventContent, "main_task_story_event_content")]
public sealed class MainTaskStoryEventContent : KeyedTable<MainTaskStoryEventContentDef>
{
    protected override MainTaskStoryEventContentDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MainTaskStoryEventContentDef def) => def.Id;
}

/// <summary>One text of a story scene.</summary>
public sealed class MainTaskStoryEventContentDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Content { get; } = row.Localised("content");
}
