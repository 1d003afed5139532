using Game.Data.Dialogs;

namespace Game.Data.Queries.Dialogs;

/// <summary>The story lines by id, by page and by chapter. File order is the playing order.</summary>
/// <remarks>
/// The pages and chapters hold their lines as objects, in dictionaries of shapes that other indexes share, and give a
/// new typed list when asked: a town only asks whether a chapter exists, and the typed dictionaries over the lines would
/// bring some thirty types with them.
/// </remarks>
[Controller(EController.DialogScriptController)]
public sealed class DialogScriptController : DataController<DialogScriptObject>
{
    Dictionary<int, List<object?>> pages = [];
    Dictionary<int, Dictionary<int, List<object?>>> levels = [];

    public Dictionary<int, DialogScriptObjectDef> GetDict() => Table.Dict;

    public DialogScriptObjectDef Get(int id) => Table.Get(id);

    public int Count => Table.Count;

    /// <summary>The line at a place in file order.</summary>
    public DialogScriptObjectDef At(int index) => Table.RowAt(index);

    public bool ContainsById(int id) => Table.ContainsKey(id);

    /// <summary>The lines of a story page: the argument is matched with <c>PanelId</c>, not with <c>ViewId</c>.</summary>
    public List<DialogScriptObjectDef> GetByViewId(int viewId) => Typed(pages[viewId]);

    public bool ContainsByKey(int level, int chapter) =>
        levels.TryGetValue(level, out var chapters) && chapters.ContainsKey(chapter);

    public List<DialogScriptObjectDef> Get(int level, int chapter)
    {
        if (!levels.TryGetValue(level, out var chapters))
            Log.Error($"No dialog_script_def row for level:{level}");
        else if (!chapters.ContainsKey(chapter))
            Log.Error($"No dialog_script_def row for chapter:{chapter}");
        return Typed(levels[level][chapter]);
    }

    protected override void OnInit(FileManager fileManager)
    {
        (pages, levels) = ([], []);
        for (var index = 0; index < Table.Count; index++)
        {
            var line = Table.RowAt(index);
            pages.GetOrAdd(line.PanelId).Add(line);
            levels.GetOrAdd(line.Level).GetOrAdd(line.ChapterId).Add(line);
        }
    }

    static List<DialogScriptObjectDef> Typed(List<object?> stored)
    {
        List<DialogScriptObjectDef> lines = new(stored.Count);
        foreach (var line in stored)
            lines.Add((DialogScriptObjectDef)line!);
        return lines;
    }
}
