/*
 * Keeps one row per entry of the player's event log, each read from a server message by Parse.
 * Rows are keyed by their own Id, so finding the row of an event means searching on EventId.
 */
using Game.User.Records;
using Game.User.Tasks;

namespace Game.User.Events;

/// <summary>Where the player stands in each game event.</summary>
[RecordKey(RecordKeys.EventLog)]
public sealed class PlayerEventLogRecord : PlayerRecord<PlayerEventLogDef>
{
    /// <summary>
    /// Aliases of the TaskStates constants, so a row's State can be compared with either set.
    /// </summary>
    public const int None = TaskStates.None;
    public const int Completed = TaskStates.Completed;
    public const int Done = TaskStates.Done;
}

/// <summary>The standing in one game event.</summary>
public sealed class PlayerEventLogDef : PlayerRow
{
    public int Id { get; set; }

    public int EventId { get; set; }

    public int TriggerId { get; set; }

    public int GoodsId { get; set; }

    public int Count { get; set; }

    /// <summary>One of <see cref="TaskStates"/>.</summary>
    public int State { get; set; }

    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        // The event's id travels under the generic key "d0", not under "id", which is the row's
        // own.
        EventId = obj.IntDict["d0"];
        TriggerId = obj.IntDict["tri"];
        GoodsId = obj.IntDict["gid"];
        Count = obj.IntDict["c"];
        State = obj.IntDict["se"];
    }
}
