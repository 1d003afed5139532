/*
 * Joins the story lines with their figures once, in Init, and afterwards passes each query on to
 * the script controller. Init has to run before any query, because it sets the controller they
 * share.
 */
using Game.Data.Dialogs;

namespace Game.Data.Queries.Dialogs;

/// <summary>Gives every story line its figures and answers the story player's questions.</summary>
[Service(EManager.DialogScriptService)]
public sealed class DialogScriptService : IDataManager
{
    DialogScriptController scripts = null!;

    public void Init(FileManager fileManager)
    {
        scripts = fileManager.GetDataController<DialogScriptController>();
        var actors = fileManager.GetDataController<DialogActorController>();
        for (var index = 0; index < scripts.Count; index++)
        {
            var line = scripts.At(index);
            // A line without a figure group is skipped and keeps the ActorDefList it already had.
            if (actors.ContainsByScriptId(line.Id))
                line.ActorDefList = actors.GetByScriptId(line.Id);
        }
    }

    public DialogScriptObjectDef Get(int id) => scripts.Get(id);

    public bool ContainsById(int id) => scripts.ContainsById(id);

    public bool HasChapter(int level, int chapter) => scripts.ContainsByKey(level, chapter);

    /// <summary>
    /// An unknown level or chapter is logged and then throws, so ask HasChapter first when the
    /// chapter may be missing.
    /// </summary>
    public List<DialogScriptObjectDef> Get(int level, int chapter) => scripts.Get(level, chapter);

    public List<DialogScriptObjectDef> GetByViewId(int viewId) => scripts.GetByViewId(viewId);

    /// <summary>The first line of each story page of a chapter.</summary>
    public List<DialogScriptObjectDef> GetUnique(int level, int chapter) =>
        [.. Get(level, chapter).DistinctBy(line => line.PanelId)];
}
