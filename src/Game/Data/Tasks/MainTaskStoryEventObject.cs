namespace Game.Data.Tasks;

/// <summary>The story scenes of the main tasks, by task.</summary>
[Table(Def.MainTaskStoryEventObject, "main_task_story_event")]
public sealed class MainTaskStoryEventObject : KeyedTable<MainTaskStoryEventDef>
{
    protected override MainTaskStoryEventDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MainTaskStoryEventDef def) => def.TaskId;
}

/// <summary>The scene that plays when a main task tells its story.</summary>
public sealed class MainTaskStoryEventDef(TableRow row)
{
    public int TaskId { get; } = row.Ref(Def.MainTask, "task_id");
    public string SceneName { get; } = row.Text("scene_name");
}
