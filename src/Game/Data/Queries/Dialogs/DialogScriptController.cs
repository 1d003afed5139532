using Game.Data.Dialogs;

namespace Game.Data.Queries.Dialogs;

/// <summary>The story lines by id, by page and by chapter. File order is the playing order.</summary>
[Controller(EController.DialogScriptController)]
public sealed class DialogScriptController : DataController<DialogScriptObject>
{
    Dictionary<int, List<DialogScriptObjectDef>> pages = [];
    Dictionary<int, Dictionary<int, List<DialogScriptObjectDef>>> levels = [];

    public Dictionary<int, DialogScriptObjectDef> GetDict() => Table.Dict;

    public DialogScriptObjectDef Get(int id) => Table.Get(id);

    public int Count => Table.Count;

    /// <summary>The line at a place in file order.</summary>
    public DialogScriptObjectDef At(int index) => Table.RowAt(index);

    public bool ContainsById(int id) => Table.ContainsKey(id);

    /// <summary>The lines of a story page: the argument is matched with <c>PanelId</c>, not with <c>ViewId</c>.</summary>
    public List<DialogScriptObjectDef> GetByViewId(int viewId) => pages[viewId];

    public bool ContainsByKey(int level, int chapter) =>
        levels.TryGetValue(level, out var chapters) && chapters.ContainsKey(chapter);

    public List<DialogScriptObjectDef> Get(int level, int chapter)
    {
        if (!levels.TryGetValue(level, out var chapters))
            Log.Error($"No dialog_script_def row for level:{level}");
        else if (!chapters.ContainsKey(chapter))
            Log.Error($"No dialog_script_def row for chapter:{chapter}");
        return levels[level][chapter];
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
}
