using Game.Data.Dialogs;
using Game.Data.Queries.Dialogs;

namespace Game.Tasks.Story;

/// <summary>The lines of the story player's chapters.</summary>
public sealed class StoryDataProvider(DialogScriptService service)
{
    public DialogScriptObjectDef? GetScript(int level, int chapterId, int index)
    {
        Log.Info($"StoryDataProvider::level:{level}, chapterId:{chapterId}");
        var lines = Lines(level, chapterId);
        Log.Info($"StoryDataProvider::list {string.Join(",", lines.Select(line => line.Id))}");
        return index >= 0 && index < lines.Count ? lines[index] : null;
    }

    public bool IsLastScript(int level, int chapterId, int index) => index >= Lines(level, chapterId).Count;

    public bool HasChapter(int level, int chapterId) => service.HasChapter(level, chapterId);

    /// <summary>The lines of a chapter, none when the tables hold no such chapter.</summary>
    public List<DialogScriptObjectDef> Lines(int level, int chapterId) =>
        service.HasChapter(level, chapterId) ? service.Get(level, chapterId) : [];
}
