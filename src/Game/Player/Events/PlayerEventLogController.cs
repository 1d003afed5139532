/*
 * Answers questions about the player's event log by scanning its rows for an event id, which is
 * separate from the row key that ConstantsKey checks. The state questions go through InState and
 * answer false for an unknown event, while FindByEventId throws.
 */
using Game.User.Registries;

namespace Game.User.Events;

/// <summary>Tells which game events are running, claimable or over for the player.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerEventLogController)]
public sealed class PlayerEventLogController(Player player) : PlayerController(player)
{
    public PlayerEventLogRecord Record => field ??= Player.Get<PlayerEventLogRecord>();

    public bool ConstantsKey(int id) => Record.ContainsKey(id);

    public bool ConstantsByEventId(int eventId) => Record.Any(row => row.EventId == eventId);

    public PlayerEventLogDef FindByEventId(int eventId) =>
        Record.FirstOrDefault(row => row.EventId == eventId)
        ?? throw new ArgumentNullException(nameof(eventId), "not found by triggerId");

    /// <summary>
    /// Uses the enum's number as the event id, so Id13 asks about event 13.
    /// </summary>
    public bool IsActive(GameEventId eventId) => IsActive((int)eventId);

    public bool IsActive(int eventId) => InState(eventId, PlayerEventLogRecord.None);

    public bool IsCompleted(int eventId) => InState(eventId, PlayerEventLogRecord.Completed);

    public bool IsDone(int eventId) => InState(eventId, PlayerEventLogRecord.Done);

    bool InState(int eventId, int state)
    {
        foreach (PlayerEventLogDef row in Record.Stored)
        {
            // Both must match in the same row, and the search goes on past a row of the event in
            // another state, so an event with several rows can answer true for more than one
            // state.
            if (row.EventId == eventId && row.State == state)
                return true;
        }

        return false;
    }
}
