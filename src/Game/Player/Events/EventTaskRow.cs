using Game.User.Records;
using Game.User.Tasks;

namespace Game.User.Events;

/// <summary>The progress in one task of an event or a pass.</summary>
public abstract class EventTaskRow : PlayerRow, TaskCompleted
{
    public int TaskId { get; set; }

    /// <summary>One of <see cref="TaskStates"/>.</summary>
    public int State { get; set; }

    public int Count { get; set; }

    public override int Key => TaskId;

    public bool IsCompleted() => State == TaskStates.Completed;

    public bool IsDone() => State == TaskStates.Done;

    public override void Parse(ProtoObj obj)
    {
        TaskId = obj.IntDict["d0"];
        State = obj.IntDict["se"];
        Count = obj.IntDict["c"];
    }
}
