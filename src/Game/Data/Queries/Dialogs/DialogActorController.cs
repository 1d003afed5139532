/*
 * Fetches figures by story line id; DialogScriptService asks ContainsByScriptId first, so it
 * requests only groups that exist.
 */
using Game.Data.Dialogs;

namespace Game.Data.Queries.Dialogs;

/// <summary>The figures of each story line.</summary>
[Controller(EController.DialogActorController)]
public sealed class DialogActorController : DataController<DialogActorObject>
{
    public bool ContainsByScriptId(int scriptId) => Table.ContainsGroup(scriptId);

    public List<DialogActorDef> GetByScriptId(int scriptId) => Table.GetGroup(scriptId);
}
