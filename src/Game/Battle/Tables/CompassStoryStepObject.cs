/*
 * Loads the story scenes, keyed by their own id. Chapter and level are plain values on the row, so
 * finding a level's scene means searching by them.
 */
namespace Game.Battle.Tables;

/// <summary>The stories told between battle levels.</summary>
[Table(Def.CompassStoryStepObject, "compass_story_step_def")]
public sealed class CompassStoryStepObject : KeyedTable<CompassStoryStepDef>
{
    protected override CompassStoryStepDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(CompassStoryStepDef def) => def.Id;
}

/// <summary>The story scene of one level.</summary>
public sealed class CompassStoryStepDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int ChapterId { get; } = row.Int("chapter_id");
    public int LevelId { get; } = row.Int("level_id");
    public string StoryName { get; } = row.Text("story_name");
    /// <summary>
    /// Only 1 counts as active; 0 or 2 gives false.
    /// </summary>
    public bool Active { get; } = row.Int("active") == 1;

    public override string ToString() =>
        $"Id:{Id}, ChapterId:{ChapterId}, LevelId:{LevelId}, StoryName:{StoryName}, Active:{Active}";
}
