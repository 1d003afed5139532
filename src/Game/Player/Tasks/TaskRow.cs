/*
 * Gives task rows of several kinds a shared key, state tests and parsing of the common fields.
 */
using Game.User.Records;

namespace Game.User.Tasks;

/// <summary>The player's progress in one task.</summary>
public abstract class TaskRow : PlayerRow, TaskCompleted
{
    public int TaskId { get; set; }

    public int CountValue { get; set; }

    /// <summary>One of <see cref="TaskStates"/>.</summary>
    public int Status { get; set; }

    public override int Key => TaskId;

    public bool IsCompleted() => Status == TaskStates.Completed;

    public bool IsDone() => Status == TaskStates.Done;

    /// <summary>
    /// An override that adds fields calls this first, as the story task row does before it sets
    /// Read.
    /// </summary>
    public override void Parse(ProtoObj obj)
    {
        TaskId = obj.IntDict["d0"];
        CountValue = obj.IntDict["c"];
        Status = obj.IntDict["se"];
    }
}
