/*
 * Looks up what a visitor says by line type and actor id, giving either the whole list or one row
 * picked at random.
 */
using Game.Data.Dialogs;

namespace Game.Data.Queries.Dialogs;

/// <summary>What visitors say.</summary>
[Controller(EController.ActorDefController)]
public sealed class ActorDefController : DataController<ActorDefObject>
{
    public List<ActorDef> GetList(ActorDefObject.EType type, int actorId) => Table.GetList(type, actorId);

    public ActorDef GetByRandom(ActorDefObject.EType type, int actorId) => Table.GetRandom(type, actorId);
}
