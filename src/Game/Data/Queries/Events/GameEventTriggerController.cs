/*
 * Finds an event's rewards in two steps: the trigger row names a package, and the package's items
 * come from a second table, which OnInit fetches before any query can use it.
 */
using Game.Data.Events;

namespace Game.Data.Queries.Events;

/// <summary>What the events of the player's event log grant.</summary>
[Controller(EController.GameEventTriggerController)]
public sealed class GameEventTriggerController : DataController<GameEventTriggerObject>
{
    GameEventRewardObject packages = null!;

    public bool Contains(int eventId) => Table.ConstantsKey(eventId);

    public List<GameEventRewardDef> GetRewardByEventId(int eventId) => packages.GetItems(Table.Get(eventId).PackageId);

    protected override void OnInit(FileManager fileManager) => packages = fileManager.Get<GameEventRewardObject>();
}
