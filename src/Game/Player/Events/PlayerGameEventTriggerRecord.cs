/*
 * Tracks the deposit tasks of events: Parse fills a row from a server message, Find picks a row by
 * its trigger, and IsActive tells whether it is still in its first state.
 */
using Game.User.Records;

namespace Game.User.Events;

/// <summary>The deposit tasks of the running events.</summary>
[RecordKey(RecordKeys.GameEventTriggers)]
public sealed class PlayerGameEventTriggerRecord : PlayerRecord<PlayerGameEventTrigger>
{
    public const int Begin = 0;
    public const int WaitingReceive = 1;
    public const int Completed = 2;

    /// <summary>
    /// Searches the rows in turn because they are not looked up by trigger id here; gives the first
    /// match, or null when there is none.
    /// </summary>
    public PlayerGameEventTrigger? Find(int triggerId) => FirstOrDefault(task => task.TriggerId == triggerId);
}

/// <summary>One deposit task.</summary>
public sealed class PlayerGameEventTrigger : TimedRow
{
    public int State { get; set; }

    public bool CanBuy { get; set; }

    public int TriggerId { get; set; }

    /// <summary>The amount deposited so far.</summary>
    public int CountValue { get; set; }

    /// <summary>
    /// Looks at State alone, so neither CanBuy nor the time left affects the answer.
    /// </summary>
    public bool IsActive() => State == PlayerGameEventTriggerRecord.Begin;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        State = obj.IntDict["se"];
        // Only exactly 1 allows buying; 0 or 2 gives false.
        CanBuy = obj.IntDict["d0"] == 1;
        TriggerId = obj.IntDict["v"];
        CountValue = obj.IntDict["c"];
        UpdateTime = obj.IntDict["t"];
    }
}
