using Game.User.Registries;

namespace Game.User.Events;

/// <summary>Tells which game events are running, claimable or over for the player.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerEventLogController)]
public sealed class PlayerEventLogController(Player player) : PlayerController<PlayerEventLogRecord>(player)
{
    public bool ConstantsKey(int id) => Record.ContainsKey(id);

    public bool ConstantsByEventId(int eventId) => RowsOf(eventId).Any();

    public PlayerEventLogDef FindByEventId(int eventId) =>
        RowsOf(eventId).FirstOrDefault() ?? throw new ArgumentNullException(nameof(eventId), "not found by triggerId");

    public bool IsActive(GameEventId eventId) => IsActive((int)eventId);

    public bool IsActive(int eventId) => RowsOf(eventId).Any(row => row.State == PlayerEventLogRecord.None);

    public bool IsCompleted(int eventId) => RowsOf(eventId).Any(row => row.State == PlayerEventLogRecord.Completed);

    public bool IsDone(int eventId) => RowsOf(eventId).Any(row => row.State == PlayerEventLogRecord.Done);

    IEnumerable<PlayerEventLogDef> RowsOf(int eventId) => Record.Dict.Values.Where(row => row.EventId == eventId);
}
